namespace Orlix;

/// <summary>Describes and starts a transition from one panel to the next.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>The one open argument of a <see cref="TransitionPanel"/>.</summary>
    public class OpenParam
    {
        private AbstractPanel? m_PrePanel;
        private int m_NextPanelUIID = -1;
        private bool m_NeedClosePrePanel;
        private object[] m_Args = [];
        private ITransitionAction? m_Action;

        public AbstractPanel? prePanel => m_PrePanel;

        /// <summary>Negative to open no panel.</summary>
        public int nextPanelUIID => m_NextPanelUIID;

        public bool needClosePrePanel => m_NeedClosePrePanel;

        /// <summary>The open arguments of the next panel.</summary>
        public object[] args => m_Args;

        /// <summary>Null for the transition panel's own animation.</summary>
        public ITransitionAction? action => m_Action;

        public OpenParam SetNextPanelUIID<T>(T id)
            where T : IConvertible
        {
            m_NextPanelUIID = IntKey.Of(id);
            return this;
        }

        public OpenParam SetPrePanel(AbstractPanel? panel)
        {
            m_PrePanel = panel;
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool needClose)
        {
            m_NeedClosePrePanel = needClose;
            return this;
        }

        public OpenParam SetOpenParam(params object[] args)
        {
            m_Args = args;
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? action)
        {
            m_Action = action;
            return this;
        }

        /// <summary>Opens the plain transition panel.</summary>
        /// <remarks>For the colour fade, open its panel on top with this object as the argument.</remarks>
        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, null, this);
    }
}
