namespace Orlix;

/// <summary>What a strategy may ask of the loader that it observes.</summary>
public interface IResLoader
{
    bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true);

    void ReleaseAllRes();

    void UnloadImage(bool flag);
}
