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

    /// <summary>Called before a save replaces data that this run has not seen: the last chance to keep some of it.</summary>
    /// <param name="other">What a second copy of the program has saved meanwhile.</param>
    public virtual void OnSavedElsewhere(IDataClass other)
    {
    }
}
