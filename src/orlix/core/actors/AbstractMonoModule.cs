namespace Orlix;

/// <summary>Base of modules that are components.</summary>
public abstract class AbstractMonoModule : AbstractMonoCom, IModule;
