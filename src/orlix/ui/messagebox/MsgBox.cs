namespace Orlix;

/// <summary>Shows the standard dialog, with finished texts.</summary>
/// <remarks>
/// A show replaces the one before it, whose listeners are dropped. The box closes after a button's listener has run, so a
/// follow-up must be shown later than from inside that listener.
/// </remarks>
public class MsgBox : TSingleton<MsgBox>
{
    private readonly MsgBoxBuilder m_TempBuilder = new(autoReset: true);

    /// <param name="modal">Whether the panels below stop taking input.</param>
    public void Show(
        string? title,
        string? context,
        bool modal,
        MsgBoxUIStyle style = MsgBoxUIStyle.Default,
        Action? okCallback = null,
        Action? cancelCallback = null,
        string? okTitle = null,
        string? cancelTitle = null)
    {
        m_TempBuilder.SetTitle(title).SetContext(context).SetModal(modal).SetUIStyle(style)
            .SetOkListener(okCallback).SetCancelListener(cancelCallback)
            .SetOKButtonTitle(okTitle).SetCancelButtonTitle(cancelTitle)
            .Show();
    }

    /// <summary>A builder of the caller's own, which keeps its settings between shows.</summary>
    public MsgBoxBuilder CreateBuilder() => new(autoReset: false);

    public sealed class MsgBoxBuilder(bool autoReset)
    {
        private static int s_LastRequestedShow;
        private static int s_LastAppliedShow;

        private readonly bool m_AutoReset = autoReset;
        private string? m_Title;
        private string? m_Context;
        private bool m_IsModal;
        private Action? m_OkListener;
        private Action? m_CancelListener;
        private MsgBoxUIStyle m_UIStyle;
        private string? m_OKButtonTitle;
        private string? m_CancelButtonTitle;

        public MsgBoxBuilder SetTitle(string? title) => Set(out m_Title, title);

        public MsgBoxBuilder SetContext(string? context) => Set(out m_Context, context);

        public MsgBoxBuilder SetModal(bool isModal) => Set(out m_IsModal, isModal);

        public MsgBoxBuilder SetOkListener(Action? listener) => Set(out m_OkListener, listener);

        public MsgBoxBuilder SetCancelListener(Action? listener) => Set(out m_CancelListener, listener);

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Set(out m_UIStyle, style);

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Set(out m_OKButtonTitle, title);

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Set(out m_CancelButtonTitle, title);

        /// <summary>Clears everything but the style.</summary>
        public void Reset()
        {
            m_Title = m_Context = m_OKButtonTitle = m_CancelButtonTitle = null;
            m_OkListener = m_CancelListener = null;
            m_IsModal = false;
        }

        public void Show()
        {
            // The callback may come after later shows have changed this builder, so it applies the settings of this show.
            var settings = (MsgBoxBuilder)MemberwiseClone();
            var show = ++s_LastRequestedShow;
            UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, panel =>
            {
                // The show that loads the panel is called back late, and a later one may have overtaken it.
                if (show > s_LastAppliedShow && panel is MsgBoxPanel box)
                {
                    s_LastAppliedShow = show;
                    settings.Apply(box);
                }

                if (m_AutoReset)
                {
                    Reset();
                }
            });
        }

        private void Apply(MsgBoxPanel box)
        {
            box.uiStyle = m_UIStyle;
            box.title = m_Title;
            box.context = m_Context;
            box.okListener = m_OkListener;
            box.cancelListener = m_CancelListener;
            box.okButtonTitle = m_OKButtonTitle;
            box.cancelButtonTitle = m_CancelButtonTitle;
            box.hideMask = m_IsModal ? PanelHideMask.UnInteractive : PanelHideMask.None;
        }

        private MsgBoxBuilder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }
    }
}
