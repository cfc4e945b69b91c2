namespace Orlix;

public partial class UIMgr
{
    /// <summary>The manager's record of one open or cached panel.</summary>
    public sealed partial class PanelInfo : ICacheAble
    {
        private readonly List<OpenParam> m_OpenInfoList = [];
        private AbstractPanel? m_Panel;
        private int m_PanelID = -1;
        private int m_UIID = -1;
        private int m_NextMaster = -1;
        private int m_CurrentMaster = -1;
        private int m_SortIndex = -1;
        private Vector3 m_DefaultPos;
        private ePanelState m_PanelState;
        private bool m_CacheFlag;
        private bool m_CustomVisibleFlag = true;
        private bool m_IsStateDirty;
        private Action<AbstractPanel>? m_OpenListeners;

        /// <summary>Three states of loading, then the three that a loaded panel moves between.</summary>
        public enum ePanelState : byte
        {
            UnInit,
            Loading,
            Ready,
            UnVisible,
            OnlyVisible,
            Interactive,
        }

        public bool cacheFlag { get => m_CacheFlag; set => m_CacheFlag = value; }

        /// <summary>Unique for the run, and kept while the panel is cached.</summary>
        public int panelID => m_PanelID;

        public int uiID => m_UIID;

        /// <summary>The panel id of the governing master, or -1.</summary>
        public int nextMaster => m_NextMaster;

        /// <summary>The master for which the open hook last ran, or -1 when it must run again.</summary>
        public int currentMaster => m_CurrentMaster;

        public bool isReady => m_Panel is not null;

        public AbstractPanel? abstractPanel
        {
            get => m_Panel;
            set
            {
                m_Panel = value;
                if (value is not null)
                {
                    value.panelID = m_PanelID;
                    value.uiID = m_UIID;
                    m_DefaultPos = value.Transform.LocalPosition;
                }
            }
        }

        /// <summary>-1 without a master. A panel's own fixed index wins.</summary>
        public int sortIndex
        {
            get => m_Panel?.sortIndex is > 0 and var fixedIndex ? fixedIndex : m_SortIndex;
            set => m_SortIndex = value;
        }

        public bool customVisibleFlag
        {
            get => m_CustomVisibleFlag;
            set
            {
                m_CustomVisibleFlag = value;
                m_Panel?.customVisibleFlag = value;
            }
        }

        public PanelHideMask hideMask => m_Panel is { customVisibleFlag: true } ? m_Panel.hideMask : PanelHideMask.None;

        public static PanelInfo Allocate(int uiID, int panelID)
        {
            var info = ObjectPool<PanelInfo>.S.Allocate();
            (info.m_UIID, info.m_PanelID) = (uiID, panelID);
            return info;
        }

        public void Recycle2Cache() => ObjectPool<PanelInfo>.S.Recycle(this);

        public void OnCacheReset()
        {
            m_NextMaster = m_SortIndex = m_PanelID = m_UIID = -1;
            m_Panel = null;
            m_PanelState = ePanelState.UnInit;
            m_OpenListeners = null;
            m_CustomVisibleFlag = true;
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
            m_PageWrapList.Clear();
            m_OpenInfoList.Clear();
        }

        /// <summary>Adds or replaces the request of <paramref name="master"/>. The open hook will run again.</summary>
        public void AddMaster(int master, int sortIndexOffset, object[] args)
        {
            if (master <= 0)
            {
                return;
            }

            RemoveOpenInfo(master);
            var request = ObjectPool<OpenParam>.S.Allocate();
            (request.MasterID, request.SortIndexOffset, request.Args) = (master, sortIndexOffset, args);
            m_OpenInfoList.Add(request);
            SelectNextMaster();
        }

        /// <summary>Withdraws a master's request. The panel's own id withdraws that of the governing master too.</summary>
        public void RemoveMaster(int panelID)
        {
            if (panelID <= 0)
            {
                return;
            }

            if (panelID == m_PanelID)
            {
                RemoveOpenInfo(m_NextMaster);
            }

            RemoveOpenInfo(panelID);
            if (panelID == m_NextMaster || panelID == m_PanelID)
            {
                SelectNextMaster();
            }
        }

        public OpenParam? GetOpenInfo(int master) => m_OpenInfoList.FindLast(request => request.MasterID == master);

        /// <summary>Calls back at once, unguarded, when the panel's object exists; otherwise after the open hook.</summary>
        public void AddOpenCallback(Action<AbstractPanel>? listener)
        {
            if (m_Panel is null)
            {
                m_OpenListeners += listener;
            }
            else
            {
                listener?.Invoke(m_Panel);
            }
        }

        public void CallOpenCallbck()
        {
            var listeners = m_OpenListeners;
            m_OpenListeners = null;
            listeners?.Invoke(m_Panel!);
        }

        /// <summary>The open step of the re-sort: runs the open hook when the governing master has changed.</summary>
        public void OpenPanel()
        {
            if (m_NextMaster == m_CurrentMaster || (m_NextMaster >= 0 && m_Panel is not { SceneObject.ActiveSelf: true }))
            {
                return;
            }

            m_CurrentMaster = m_NextMaster;
            if (m_Panel is not { } panel || GetOpenInfo(m_CurrentMaster) is not { } request)
            {
                m_CurrentMaster = m_NextMaster = -1;
                return;
            }

            ERunner.Run(() => panel.OnPanelOpen(true, request.Args!));

            // The hook may have closed the panel, and this record may serve another by now.
            if (m_Panel == panel)
            {
                ERunner.Run(CallOpenCallbck);
            }
        }

        public void ClosePanel(bool destroy)
        {
            if (m_Panel is not { } panel)
            {
                return;
            }

            panel.OnPanelClose(destroy);
            if (destroy)
            {
                panel.SceneObject.Destroy();
                m_Panel = null;
            }
            else if (m_Panel == panel)
            {
                SetActive(visible: false, interactive: false);
            }
        }

        public void SetStateDirty() => m_IsStateDirty = true;

        /// <summary>A hidden panel stays active, on a layer that no camera draws and far off the screen.</summary>
        public void SetActive(bool visible, bool interactive)
        {
            if (m_Panel is not { } panel)
            {
                return;
            }

            var state = !visible || !panel.customVisibleFlag ? ePanelState.UnVisible
                : interactive ? ePanelState.Interactive
                : ePanelState.OnlyVisible;
            if (state == m_PanelState && !m_IsStateDirty)
            {
                return;
            }

            (m_PanelState, m_IsStateDirty) = (state, false);
            if (state != ePanelState.UnVisible)
            {
                Show(panel, interactive);
            }
            else if (panel.SceneObject.ActiveSelf)
            {
                UITools.SetGameObjectLayer(panel.SceneObject, LayerDefine.LAYER_HIDE_UI);
                panel.Transform.LocalPosition = S.uiRoot.RequireNextFreePos();
                panel.OnBecomeHide();
            }
        }

        private void Show(AbstractPanel panel, bool interactive)
        {
            // The first activation runs the panel's set-up, which may close it again.
            panel.SceneObject.SetActive(true);
            if (m_Panel != panel || m_PanelState == ePanelState.UnVisible)
            {
                return;
            }

            UITools.SetGameObjectLayer(panel.SceneObject, LayerDefine.LAYER_UI);
            UITools.SetGraphicRaycasterState(panel.SceneObject, interactive);
            S.uiRoot.ReleaseFreePos(panel.Transform.LocalPosition);
            panel.Transform.LocalPosition = m_DefaultPos;
            panel.OnBecomeVisible();
        }

        private void RemoveOpenInfo(int master)
        {
            if (GetOpenInfo(master) is { } request)
            {
                m_OpenInfoList.Remove(request);
                ObjectPool<OpenParam>.S.Recycle(request);
            }
        }

        /// <summary>The live master with the highest sort index governs; of two equals, the one that asked later.</summary>
        private void SelectNextMaster()
        {
            m_NextMaster = m_CurrentMaster = -1;
            var (best, offset) = (-1, 0);
            for (var i = m_OpenInfoList.Count - 1; i >= 0; i--)
            {
                var request = m_OpenInfoList[i];
                if (S.FindPanelInfo(request.MasterID) is not { } master)
                {
                    RemoveOpenInfo(request.MasterID);
                }
                else if (master.sortIndex > best)
                {
                    (best, m_NextMaster) = (master.sortIndex, request.MasterID);
                    offset = master == this ? 0 : request.SortIndexOffset;
                }
            }

            m_SortIndex = best + offset;
        }

        /// <summary>One master's request that the panel be open.</summary>
        public sealed class OpenParam : ICacheAble
        {
            public int MasterID = -1;
            public object[]? Args;
            public int SortIndexOffset;
            private bool m_CacheFlag;

            public bool cacheFlag { get => m_CacheFlag; set => m_CacheFlag = value; }

            public void OnCacheReset() => (MasterID, Args) = (-1, null);
        }
    }
}
