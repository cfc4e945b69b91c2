namespace Orlix;

/// <summary>A reply of the key-value service.</summary>
public sealed class RemoteConfResponse
{
    public bool success { get; set; }

    public string? msg { get; set; }

    public RemoteConfData? data { get; set; }
}

/// <summary>One entry of the key-value service: application, key, namespace and value.</summary>
public sealed class RemoteConfData
{
    public string? app { get; set; }

    public string? k { get; set; }

    public string? ns { get; set; }

    public string? v { get; set; }
}
