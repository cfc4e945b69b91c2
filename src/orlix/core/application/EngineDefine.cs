namespace Orlix;

/// <summary>Preference keys that several features share.</summary>
public static class EngineDefine
{
    /// <summary>The vibration switch: on when above 0 or absent.</summary>
    public const string BUZZ_STATE = "BuzzState";
}
