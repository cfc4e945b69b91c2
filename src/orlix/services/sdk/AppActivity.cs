namespace Orlix;

/// <summary>The application's own Android activity class, whose static methods serve the SDK layer.</summary>
public static class AppActivity
{
    public const string ClassName = Application.Identifier + ".OstraPlayerActivity";

    /// <summary>Looks the class up afresh. A missing class or method is a <see cref="BridgeException"/>.</summary>
    public static T CallStatic<T>(string method, params object?[] arguments) =>
        new BridgeClass(ClassName).CallStatic<T>(method, arguments);
}
