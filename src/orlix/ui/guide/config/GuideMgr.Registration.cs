/*
 * OnSingletonInit fills the three factories with the built-in classes, and an application adds its
 * own through the same public methods. Each of these goes through Register, which looks the
 * constructor up once and wraps it in a delegate that builds a new object per call. A class has to
 * be registered before a table entry naming it is loaded, or the entry yields nothing.
 */
namespace Orlix;

// The tables name a class by its short name. One that cannot be built without arguments is passed over.
public partial class GuideMgr
{
    public override void OnSingletonInit()
    {
        InitGuideCommandFactory();
        InitGuideTriggerFactory();
        InitRuntimeParamFactory();
    }

    /// <summary>
    /// The kind of the type is not checked here: a class that is no command registers, but the cast
    /// makes Create return null.
    /// </summary>
    public void RegisterGuideCommand(Type type) =>
        Register(type, create => GuideCommandFactory.S.RegisterCreator(type.Name, () => create() as AbstractGuideCommand));

    public void RegisterGuideTrigger(Type type) =>
        Register(type, create => GuideTriggerFactory.S.RegisterCreator(type.Name, () => create() as ITrigger));

    public void RegisterRuntimeParam(Type type) =>
        Register(type, create => RuntimeParamFactory.S.RegisterCreator(type.Name, () => create() as IRuntimeParam));

    private static void Register(Type type, Action<Func<object>> register)
    {
        // Only a public constructor is found, and a type passed over leaves no log entry.
        if (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is { } constructor)
        {
            register(() => constructor.Invoke(null));
        }
    }

    private void InitGuideCommandFactory()
    {
        RegisterGuideCommand(typeof(ButtonHackCommand));
        RegisterGuideCommand(typeof(DelayCommand));
        RegisterGuideCommand(typeof(HighlightUICommand));
        RegisterGuideCommand(typeof(GuideHandCommand));
        RegisterGuideCommand(typeof(PlayAudioCommand));
        RegisterGuideCommand(typeof(EventPauseCommand));
        RegisterGuideCommand(typeof(MonoFuncCall));
        RegisterGuideCommand(typeof(OpenPanelCommand));
        RegisterGuideCommand(typeof(ButtonCommand));
    }

    private void InitGuideTriggerFactory()
    {
        RegisterGuideTrigger(typeof(TopPanelTrigger));
        RegisterGuideTrigger(typeof(UINodeVisibleTrigger));
        RegisterGuideTrigger(typeof(EventTrigger));
        RegisterGuideTrigger(typeof(EmptyTrigger));
    }

    private void InitRuntimeParamFactory()
    {
        RegisterRuntimeParam(typeof(UINodeFinder));
        // Registered as a command too, so one name serves both the command lists and the common
        // parameters.
        RegisterRuntimeParam(typeof(MonoFuncCall));
    }
}
