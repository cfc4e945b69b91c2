namespace Orlix;

/// <summary>Base of parts that are components on their actor's object. The engine gives them their per-frame calls.</summary>
public abstract class AbstractMonoCom : Component, ICom
{
    private const string NotUpdatedByActor = "A component part is updated by the engine, not by its actor.";

    private AbstractActor m_AbstractActor = null!;

    public AbstractActor actor => m_AbstractActor;

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        m_AbstractActor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        OnComDestroy();
        m_AbstractActor = null!;
        Destroy();
    }

    public void OnComUpdate(float dt) => throw new NotSupportedException(NotUpdatedByActor);

    public void OnComLateUpdate(float dt) => throw new NotSupportedException(NotUpdatedByActor);

    public void OnComEnable()
    {
    }

    public void OnComDisable()
    {
    }

    public virtual void OnComStart()
    {
    }

    protected virtual void OnActorBind(AbstractActor actor)
    {
    }

    protected virtual void OnComAwake()
    {
    }

    protected virtual void OnComDestroy()
    {
    }
}
