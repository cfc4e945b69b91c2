namespace Orlix;

/// <summary>Compares two bundle indexes.</summary>
public static class ABUnitHelper
{
    /// <summary>
    /// The bundles of the new index that differ and were built later; with <paramref name="addNew"/>, unknown ones too.
    /// </summary>
    /// <returns>Null when either index is.</returns>
    public static List<ABUnit>? CalculateLateList(AssetDataTable? oldData, AssetDataTable? newData, bool addNew)
    {
        if (oldData is null || newData is null)
        {
            return null;
        }

        var late = newData.GetAllABUnit().FindAll(unit =>
            oldData.GetABUnit(unit.abName) is { } old ? old.md5 != unit.md5 && old.buildTime < unit.buildTime : addNew);
        late.Reverse();
        return late;
    }
}
