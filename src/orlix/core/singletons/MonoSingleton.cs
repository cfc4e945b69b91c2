using System.Reflection;

namespace Orlix;

/// <summary>What all component singletons share: how they are found or placed, and the flag that ends their creation.</summary>
public abstract class MonoSingleton : Component
{
    /// <summary>Set by the application root before it announces the quit.</summary>
    public static bool m_IsApplicationQuit;

    /// <inheritdoc cref="m_IsApplicationQuit"/>
    public static bool isApplicationQuit { get => m_IsApplicationQuit; set => m_IsApplicationQuit = value; }

    /// <summary>
    /// Adopts an active <typeparamref name="T"/> or creates a lasting one, and initialises it. Null while quitting.
    /// </summary>
    public static T? CreateMonoSingleton<T>()
        where T : Component, ISingleton
    {
        if (isApplicationQuit)
        {
            return null;
        }

        var instance = Scenes.Find<T>()
            ?? CreateComponentOnGameObject<T>(typeof(T).GetCustomAttribute<TMonoSingletonAttribute>()?.AbsolutePath, true);
        instance.OnSingletonInit();
        return instance;
    }

    /// <summary>
    /// Adds a component to the object at a path, which is built as needed; without a path, to an object of its own.
    /// </summary>
    public static T CreateComponentOnGameObject<T>(string? path, bool dontDestroy)
        where T : Component
    {
        var holder = GameObjectHelper.FindGameObject(null, path, true, dontDestroy);
        if (holder == null)
        {
            holder = new SceneObject("Singleton of " + typeof(T).Name);
            if (dontDestroy)
            {
                holder.KeepAcrossScenes();
            }
        }

        return holder.Add<T>();
    }
}
