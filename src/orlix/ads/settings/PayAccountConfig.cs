namespace Orlix;

/// <summary>The payment section of the account settings.</summary>
public sealed class PayAccountConfig
{
    public bool isEnable = true;
    public string app_id = "";
}
