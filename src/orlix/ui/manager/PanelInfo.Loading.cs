/*
 * Turns the template of a panel, and those of its pages, into attached instances. Both entry
 * points look up the UI data and go through LoadTemplate, whose callback instantiates the
 * template. A panel ends up in abstractPanel; a page goes to its listener, by way of a PageWrap
 * when it is a singleton. AddMaster has to come before a load, because a callback that finds
 * m_NextMaster below 0 takes the panel for closed and attaches nothing.
 */
namespace Orlix;

public partial class UIMgr
{
    public sealed partial class PanelInfo
    {
        private readonly List<PageWrap> m_PageWrapList = [];

        // Holds the templates and their dynamic resources for as long as the panel is open or cached.
        private ResLoader? m_ResLoader;

        /// <summary>Loads and attaches the template before it returns, unless another loader is still loading it.</summary>
        public void LoadPanelResAsync()
        {
            if (m_PanelState != ePanelState.UnInit)
            {
                return;
            }

            m_PanelState = ePanelState.Loading;
            if (UIDataTable.Get(m_UIID) is { } data)
            {
                LoadTemplate(data, GetOpenInfo(m_NextMaster)?.Args, OnPanelResLoadSuccess);
            }
        }

        public void LoadPageResAsync(int uiID, Transform parent, bool singleton, Action<AbstractPage?>? listener)
        {
            if (UIDataTable.Get(uiID) is not { } data)
            {
                Log.e("Failed to load UI, Not Find UIData For:{0}", uiID);
                return;
            }

            if (singleton)
            {
                if (FindPageWrap(uiID) is { } known)
                {
                    known.AddListener(listener);
                    return;
                }

                // The wrap is listed before the load starts, because LoadSync can call back before
                // it returns and OnPageResLoadSuccess looks the wrap up. A second request made
                // meanwhile finds it and only queues its listener.
                m_PageWrapList.Add(new PageWrap(uiID));
                m_PageWrapList[^1].AddListener(listener);
            }

            LoadTemplate(data, [], template => OnPageResLoadSuccess(uiID, parent, template, singleton, listener));
        }

        public AbstractPage? GetPage(int uiID) => FindPageWrap(uiID)?.page;

        private PageWrap? FindPageWrap(int uiID) => m_PageWrapList.FindLast(wrap => wrap.uiID == uiID);

        private void LoadTemplate(UIData data, object[]? args, Action<SceneObject?> onLoaded)
        {
            var loader = m_ResLoader ??= ResLoader.Allocate("PanelInfo");
            CollectDynamicResource(data, loader, args);
            loader.Add2Load(data.fullPath, (succeeded, res) =>
            {
                if (succeeded)
                {
                    // An asset that is not a SceneObject arrives as null, which both callbacks
                    // test for.
                    onLoaded(res.asset as SceneObject);
                }
            });
            loader.LoadSync();
        }

        private void OnPanelResLoadSuccess(SceneObject? template)
        {
            if (m_NextMaster < 0)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPanelResLoadSuccess");
                // Back to UnInit, so that the next LoadPanelResAsync passes its check and loads
                // again.
                m_PanelState = ePanelState.UnInit;
                return;
            }

            if (!template.Exists())
            {
                Log.e("Failed to Load UI Prefab:{0} Path:{1}", m_UIID, UIDataTable.Get(m_UIID)?.fullPath);
                return;
            }

            // SetActive never computes Ready, so its first call after this cannot return early as
            // unchanged.
            m_PanelState = ePanelState.Ready;
            var instance = S.InstantiateAsleep(template);
            S.InitPanelParem(instance);
            if (instance.Find<AbstractPanel>() is not { } panel)
            {
                instance.SetActive(true);
                Log.e("Not Find Panel Class In Prefab For Panel:{0}", m_UIID);
                return;
            }

            // The record's flag may have been set while there was no panel to pass it to; a panel
            // hidden during loading gets its false here.
            panel.customVisibleFlag = m_CustomVisibleFlag;
            CheckClass(panel, m_UIID);
            // The setter gives the panel its ids and takes its present local position as the one
            // that Show restores. The open hook and the waiting listeners are left to OpenPanel.
            abstractPanel = panel;
            S.SetPanelSortingOrderDirty();
        }

        private void OnPageResLoadSuccess(
            int uiID, Transform parent, SceneObject? template, bool singleton, Action<AbstractPage?>? listener)
        {
            if (m_NextMaster < 0)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPageResLoadSuccess");
                return;
            }

            if (!template.Exists())
            {
                Log.e("Failed to Attach Page!");
                return;
            }

            var instance = S.InstantiateAsleep(template);
            InitOpenUIParam(instance, parent);
            var page = S.ProcessAttachPage(m_PanelID, uiID, instance);
            if (singleton)
            {
                // Setting the page calls the queued listeners, this request's own among them, so
                // only the other branch calls the listener directly.
                FindPageWrap(uiID)?.page = page;
            }
            else
            {
                listener?.Invoke(page);
            }
        }

        /// <summary>A panel's one page of a UI id, and those who wait for it.</summary>
        public sealed class PageWrap(int uiID)
        {
            private readonly int m_UIID = uiID;
            private AbstractPage? m_Page;
            private Action<AbstractPage?>? m_Listeners;

            public int uiID => m_UIID;

            public AbstractPage? page
            {
                get => m_Page;
                set
                {
                    // The queue is emptied before the calls, so a listener is told once, and one
                    // that calls AddListener from inside is answered at once if the page is not
                    // null.
                    var listeners = m_Listeners;
                    (m_Page, m_Listeners) = (value, null);
                    listeners?.Invoke(value);
                }
            }

            public void AddListener(Action<AbstractPage?>? listener)
            {
                if (m_Page is null)
                {
                    m_Listeners += listener;
                }
                else
                {
                    listener?.Invoke(m_Page);
                }
            }
        }
    }
}
