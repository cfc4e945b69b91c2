namespace Orlix;

/// <summary>Marks a part that an <see cref="AbstractModuleMgr"/> registers under its class name.</summary>
public interface IModule;

/// <summary>Base of modules that are plain parts.</summary>
public abstract class AbstractModule : AbstractCom, IModule;

/// <summary>Base of modules that are components.</summary>
public abstract class AbstractMonoModule : AbstractMonoCom, IModule;
