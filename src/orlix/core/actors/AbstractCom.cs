namespace Orlix;

/// <summary>Base of plain parts, which their actor updates every frame.</summary>
public abstract class AbstractCom : ICom
{
    private AbstractActor m_Actor = null!;

    public AbstractActor actor => m_Actor;

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public void AwakeCom(AbstractActor actor)
    {
        m_Actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public void DestroyCom()
    {
        OnComDestroy();
        m_Actor = null!;
    }

    public void OnComEnable()
    {
    }

    public void OnComDisable()
    {
    }

    public virtual void OnComStart()
    {
    }

    public virtual void OnComUpdate(float dt)
    {
    }

    public virtual void OnComLateUpdate(float dt)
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
