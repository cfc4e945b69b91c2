namespace Orlix;

/// <summary>The account section of the SDK settings.</summary>
public sealed class AccountConfig
{
    public bool isEnable = true;
    public PayAccountConfig payConfig = new();
}
