/*
 * Runs the hot update of a list of packages in two steps. CheckUpdate has each package's handler
 * list its outdated bundles, and StartUpdate then lets the handlers download theirs in list order.
 * Both steps take the same busy flag and end in Finish, which frees it and tells the listener. The
 * handlers hold their lists between the steps, so an update fetches only what an earlier check
 * found; with no such list it ends at once and reports true.
 */
namespace Orlix;

/// <summary>Checks a list of packages side by side, and updates them one after another. It ignores requests while busy.</summary>
public sealed class ResUpdateMgr : TSingleton<ResUpdateMgr>
{
    /// <summary>Tells a package's listener that its update has ended.</summary>
    public const int RES_UPDATE_EVENT_FINISH = 1;

    private readonly List<ResPackageWrap> m_UpdatePackageList = [];
    private Action<bool>? m_OnCheckUpdateListener;
    private Action<bool>? m_OnUpdateListener;
    private int m_CheckFinishCount;
    private int m_UpdateIndex = -1;
    /// <summary>
    /// Set by a check as well as by an update, so neither starts while the other runs.
    /// </summary>
    private bool m_IsUpdateing;

    public bool isUpdateing => m_IsUpdateing;

    public bool needUpdate => handlers.Any(handler => handler.needUpdate);

    public ResPackageHandler? currentUpdateHandler => m_IsUpdateing ? currentWrap?.handler : null;

    /// <summary>
    /// Stays at the total of the last check while files arrive, so progress can be measured against
    /// it.
    /// </summary>
    public float needUpdateFileSize => handlers.Sum(handler => handler.needUpdateFileSize);

    public int needUpdateFileCount => handlers.Sum(handler => handler.needUpdateFileCount);

    public int alreadyUpdateFileCount => handlers.Sum(handler => handler.alreadyUpdateFileCount);

    /// <summary>Includes what has arrived of the file in flight.</summary>
    public float alreadyUpdateFileSize =>
        handlers.Any() ? handlers.Sum(handler => handler.alreadyUpdateFileSize) + WWWDownloader.S.alreadyDownloadSize : 0;

    private IEnumerable<ResPackageHandler> handlers => m_UpdatePackageList.Select(wrap => wrap.handler);

    private ResPackageWrap? currentWrap => m_UpdatePackageList.ElementAtOrDefault(m_UpdateIndex);

    public void AddPackage(ResPackage? package, Action<ResPackage, int>? l = null)
    {
        if (package is not null)
        {
            m_UpdatePackageList.Add(new ResPackageWrap(package, l));
        }
    }

    public void Clear()
    {
        m_UpdatePackageList.Clear();
        m_OnCheckUpdateListener = null;
        m_OnUpdateListener = null;
    }

    /// <param name="checkResultListener">Told whether any package needs an update.</param>
    public void CheckUpdate(Action<bool>? checkResultListener)
    {
        if (m_IsUpdateing)
        {
            return;
        }

        m_IsUpdateing = true;
        m_OnCheckUpdateListener = checkResultListener;
        m_CheckFinishCount = 0;
        // The copy keeps the loop valid if the last report comes in while it still runs and the
        // listener changes the package list. It also fixes the number of reports to wait for.
        ResPackageHandler[] checking = [.. handlers];
        if (checking.Length == 0)
        {
            Finish(ref m_OnCheckUpdateListener, false);
        }

        Array.ForEach(checking, handler => handler.CheckUpdateList(_ => OnPackageUpdateCheckResult(checking.Length)));
    }

    /// <param name="updateResultListener">Told whether every package is now up to date.</param>
    public void StartUpdate(Action<bool>? updateResultListener)
    {
        if (m_IsUpdateing)
        {
            return;
        }

        m_IsUpdateing = true;
        m_OnUpdateListener = updateResultListener;
        m_UpdateIndex = -1;
        UpdateNextPackage();
    }

    private void OnPackageUpdateCheckResult(int checkCount)
    {
        if (++m_CheckFinishCount == checkCount)
        {
            Finish(ref m_OnCheckUpdateListener, needUpdate);
        }
    }

    private void UpdateNextPackage()
    {
        // Skips packages with nothing to fetch. If only the third of three needs files, the index
        // goes from -1 to 2; the next call moves it to 3, where currentWrap is null and the run
        // ends.
        do
        {
            m_UpdateIndex++;
        }
        while (currentWrap is { handler.needUpdate: false });

        if (currentWrap is { } next)
        {
            next.handler.StartUpdate(OnPackageUpdateResult);
        }
        else
        {
            // A package whose update failed keeps its list, so needUpdate stays true and the
            // result is false, though the packages after it have had their turn.
            Finish(ref m_OnUpdateListener, !needUpdate);
        }
    }

    private void OnPackageUpdateResult(ResPackageHandler handler)
    {
        currentWrap?.FireEvent(RES_UPDATE_EVENT_FINISH);
        UpdateNextPackage();
    }

    private void Finish(ref Action<bool>? listener, bool result)
    {
        // Flag and field are reset before the call, so the listener may start the next step at
        // once; resetting them afterwards would wipe out that step's state.
        m_IsUpdateing = false;
        var once = listener;
        listener = null;
        once?.Invoke(result);
    }

    private sealed class ResPackageWrap(ResPackage package, Action<ResPackage, int>? l)
    {
        private readonly ResPackage m_Package = package;
        private readonly Action<ResPackage, int>? m_Listener = l;
        private ResPackageHandler? m_Handler;

        /// <summary>
        /// Created once and kept, because the handler carries the list from the check to the
        /// update.
        /// </summary>
        public ResPackageHandler handler => m_Handler ??= new ResPackageHandler(m_Package);

        public void FireEvent(int eventID) => m_Listener?.Invoke(m_Package, eventID);
    }
}
