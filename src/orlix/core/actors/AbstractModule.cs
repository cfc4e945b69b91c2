namespace Orlix;

/// <summary>Base of modules that are plain parts.</summary>
public abstract class AbstractModule : AbstractCom, IModule;
