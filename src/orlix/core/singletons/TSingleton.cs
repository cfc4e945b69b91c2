using System.Reflection;

namespace Orlix;

/// <summary>Base of plain singletons. The first access may come from any thread.</summary>
/// <typeparam name="T">The deriving class. It needs a parameterless constructor, which may be private.</typeparam>
public abstract class TSingleton<T> : ISingleton
    where T : TSingleton<T>
{
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static readonly Lock s_lock = new();
    private static volatile T? m_Instance;

    public static T S => m_Instance ?? CreateOnce();

    /// <summary>Replaces the instance by a fresh one; nothing is called on the old one. Main thread only.</summary>
    public static T ResetInstance()
    {
        var instance = (T)Activator.CreateInstance(typeof(T), AnyConstructor, null, null, null)!;

        // Stored first, so that the hook can reach its own instance through S.
        m_Instance = instance;
        instance.OnSingletonInit();
        return instance;
    }

    public virtual void OnSingletonInit()
    {
    }

    private static T CreateOnce()
    {
        lock (s_lock)
        {
            return m_Instance ?? ResetInstance();
        }
    }
}
