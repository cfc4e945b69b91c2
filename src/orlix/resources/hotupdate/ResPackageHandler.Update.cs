using System.Security.Cryptography;

namespace Orlix;

// Downloading the bundles that a check has listed, in passes: each further pass takes the failures of the one before.
public sealed partial class ResPackageHandler
{
    private const int MaxPasses = 3;

    private readonly Dictionary<string, ABUnit> m_UpdateUnitMap = [];
    private readonly List<ABUnit> m_UpdateFailedList = [];
    private Action<ResPackageHandler>? m_UpdateListener;
    private bool m_UpdateResult;
    private int m_PassCount;
    private float m_AlreadyUpdateFileSize;
    private int m_AlreadyUpdateFileCount;

    /// <summary>Whether the last update fetched every bundle and put the new index in place.</summary>
    public bool updateResult => m_UpdateResult;

    public float alreadyUpdateFileSize => m_AlreadyUpdateFileSize;

    public int alreadyUpdateFileCount => m_AlreadyUpdateFileCount;

    /// <summary>Downloads what the last check listed. After a failure the old index stays, and the journal with it.</summary>
    public void StartUpdate(Action<ResPackageHandler>? callBack)
    {
        if (RefuseIfBusy())
        {
            return;
        }

        if (!needUpdate)
        {
            Log.i("No Update List For Update");
            callBack?.Invoke(this);
            return;
        }

        m_UpdateListener = callBack;
        m_AlreadyUpdateFileSize = 0;
        m_AlreadyUpdateFileCount = 0;
        m_PassCount = 0;
        InnerStartUpdate([.. m_NeedUpdateFileList!]);
    }

    /// <summary>Tries the failed bundles again. It has the form of a timer's callback.</summary>
    public void OnFailedStartTimeReach(int count)
    {
        Log.w("## Try Start Update Failed Res.");
        InnerStartUpdate([.. m_UpdateFailedList]);
    }

    /// <summary>Whether the bytes are those of the index. A checksum that is no MD5 digest cannot be tested: it passes.</summary>
    private static bool MatchesChecksum(ABUnit unit, byte[] bytes) =>
        unit.md5.Length != MD5.HashSizeInBytes * 2
        || unit.md5.Equals(Convert.ToHexString(MD5.HashData(bytes)), StringComparison.OrdinalIgnoreCase);

    private void InnerStartUpdate(ABUnit[] updateList)
    {
        if (updateList.Length == 0 || RefuseIfBusy())
        {
            return;
        }

        m_PassCount++;
        m_UpdateUnitMap.Clear();
        m_UpdateFailedList.Clear();
        var loader = TakeLoader();
        foreach (var unit in updateList.Where(unit => m_UpdateUnitMap.TryAdd(AssetName2ResName(unit.abName), unit)))
        {
            Queue(loader, unit.abName, OnResUpdateFinish)?.SetUpdateInfo(
                LocalPathOf(unit),
                m_Package.GetAssetUrl(m_Package.GetABLocalRelativePath(unit.abName)),
                unit.fileSize,
                bytes => MatchesChecksum(unit, bytes),
                keepOldFile: true);
        }

        loader.LoadAsync(OnPackageUpdateFinish);
    }

    private void OnResUpdateFinish(bool result, IRes res)
    {
        if (!m_UpdateUnitMap.TryGetValue(res.name, out var unit))
        {
            return;
        }

        if (result)
        {
            m_AlreadyUpdateFileSize += unit.fileSize;
            m_AlreadyUpdateFileCount++;
            m_Record.AddRecord(unit.abName, unit.md5, unit.fileSize, unit.buildTime);
        }
        else
        {
            Log.e("Update Res Failed:{0}", res.name);
            m_UpdateFailedList.Add(unit);
        }
    }

    private void OnPackageUpdateFinish()
    {
        if (m_UpdateFailedList.Count > 0 && m_PassCount < MaxPasses)
        {
            ClearLoader();
            OnFailedStartTimeReach(m_PassCount);
            return;
        }

        m_Record.Close();
        m_UpdateResult = m_Loader!.IsAllResLoadSuccess() && MoveABConfig2Use();
        if (m_UpdateResult)
        {
            m_NeedUpdateFileList = null;
            m_UpdateUnitMap.Clear();
        }

        EndStep(ref m_UpdateListener);
    }
}
