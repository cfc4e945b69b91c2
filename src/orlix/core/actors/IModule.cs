namespace Orlix;

/// <summary>Marks a part that an <see cref="AbstractModuleMgr"/> registers under its class name.</summary>
public interface IModule;
