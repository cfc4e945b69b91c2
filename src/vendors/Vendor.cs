namespace Vendors;

/// <summary>Holds the installed implementation of one outside SDK.</summary>
/// <remarks>Whoever puts the program together installs each before the first scene loads; a later one replaces it.</remarks>
/// <typeparam name="TSdk">The SDK's interface.</typeparam>
public static class Vendor<TSdk>
    where TSdk : class
{
    /// <exception cref="InvalidOperationException">Read while nothing is installed.</exception>
    public static TSdk Current
    {
        get => field ?? throw new InvalidOperationException($"No {typeof(TSdk).Name} is installed.");
        set;
    }
}
