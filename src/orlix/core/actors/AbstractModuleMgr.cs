namespace Orlix;

/// <summary>An actor whose modules can be looked up by class name.</summary>
public class AbstractModuleMgr : AbstractActor
{
    private readonly Dictionary<string, IModule> m_ModuleMgrMap = [];

    /// <summary>The module registered under a simple class name. Removing the part does not unregister it.</summary>
    public IModule? GetModule(string name) => m_ModuleMgrMap.GetValueOrDefault(name);

    protected override void OnAddCom(ICom com)
    {
        if (com is not IModule module)
        {
            return;
        }

        var name = module.GetType().Name;
        if (m_ModuleMgrMap.TryAdd(name, module))
        {
            OnModuleRegister(module);
        }
        else
        {
            Log.e("ModuleMgr Already Add Module:" + name);
        }
    }

    protected virtual void OnModuleRegister(IModule module)
    {
    }
}
