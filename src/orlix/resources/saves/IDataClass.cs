namespace Orlix;

/// <summary>The root object of a save file. Its public fields and properties are saved.</summary>
/// <remarks>The recorder is not saved: attach it in the constructor, or in both hooks.</remarks>
public class IDataClass : DataDirtyHandler
{
    /// <summary>Gives a fresh object its starting values.</summary>
    public virtual void InitWithEmptyData()
    {
    }

    /// <summary>Called once the object is in place, loaded or fresh.</summary>
    public virtual void OnDataLoadFinish()
    {
    }
}
