/*
 * Three registries, for commands, triggers and runtime parameters, turn a class name from the
 * tables into an object. RegisterCreator fills a registry's map, and Create looks the name up and
 * invokes the creator found. A name must match exactly, including its case.
 */
namespace Orlix;

public delegate AbstractGuideCommand? GuideCommandCreator();

public delegate ITrigger? GuideTriggerCreator();

public delegate IRuntimeParam? RuntimeParamCreator();

/// <summary>Creators by the class name that the guide tables use. The first of a name stays.</summary>
public abstract class GuideFactory<TSelf, TCreator> : TSingleton<TSelf>
    where TSelf : GuideFactory<TSelf, TCreator>
    where TCreator : Delegate
{
    private readonly Dictionary<string, TCreator> m_CreatorMap = [];

    public void RegisterCreator(string name, TCreator creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
        {
            Log.w("Already Add Creator for :{0}", name);
        }
    }

    /// <summary>
    /// Null for an unknown name, which Create passes on instead of throwing, so that the loader can
    /// log it and drop the entry.
    /// </summary>
    protected TCreator? CreatorOf(string name) => m_CreatorMap.GetValueOrDefault(name);
}

public class GuideCommandFactory : GuideFactory<GuideCommandFactory, GuideCommandCreator>
{
    public AbstractGuideCommand? Create(string name) => CreatorOf(name)?.Invoke();
}

public class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, GuideTriggerCreator>
{
    public ITrigger? Create(string name) => CreatorOf(name)?.Invoke();
}

public class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, RuntimeParamCreator>
{
    public IRuntimeParam? Create(string name) => CreatorOf(name)?.Invoke();
}
