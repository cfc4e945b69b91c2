namespace Orlix;

/// <summary>Base of singletons that live on a scene object and so get the engine's callbacks. Main thread only.</summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class TMonoSingleton<T> : MonoSingleton, ISingleton
    where T : TMonoSingleton<T>
{
    private static readonly Lock s_lock = new();
    private static T? m_Instance;

    /// <summary>The live instance, found or created on demand.</summary>
    /// <remarks>Nothing is created while the application quits, so code that can run at shutdown must expect null.</remarks>
    public static T S
    {
        get
        {
            if (m_Instance is { IsAlive: true } instance)
            {
                return instance;
            }

            lock (s_lock)
            {
                if (m_Instance is not { IsAlive: true })
                {
                    m_Instance = CreateMonoSingleton<T>();
                }

                return m_Instance!;
            }
        }
    }

    /// <summary>Runs after the component's creation hook and before <see cref="S"/> has stored it: do not read S here.</summary>
    public virtual void OnSingletonInit()
    {
    }
}
