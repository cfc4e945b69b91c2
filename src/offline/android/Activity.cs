namespace Offline;

/// <summary>The running activity. Each system service adds the methods that lead to it, beside its own answer.</summary>
public partial class Activity : Context
{
    private readonly ApplicationContext application = new();

    public ApplicationContext getApplication() => application;
}

/// <summary>The application that owns the activity.</summary>
public sealed class ApplicationContext : Context;
