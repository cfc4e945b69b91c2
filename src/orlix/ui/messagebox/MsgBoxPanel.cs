/*
 * Takes the texts, style and listeners that MsgBoxBuilder writes through the setters when a show
 * is applied, and turns a click into an answer. The buttons are wired once, when the page first
 * wakes, and serve later shows too. An answer ends by sending the close event, and the page's
 * close hook then drops both listeners.
 */
namespace Orlix;

/// <summary>The dialog behind <see cref="MsgBox"/>. A button runs its listener and then closes the panel.</summary>
public class MsgBoxPanel : AbstractPanel
{
    [Authored] private Text m_Title = null!;
    [Authored] private Text m_Context = null!;
    [Authored] private Button m_OkButton = null!;
    [Authored] private Button m_CancelButton = null!;
    [Authored] private Button m_CenterButton = null!;
    [Authored] private Text m_OkButtonText = null!;
    [Authored] private Text m_CancelButtonText = null!;
    [Authored] private Text m_CenterButtonText = null!;

    private Action? m_OkListener;
    private Action? m_CancelListener;
    private MsgBoxUIStyle m_UIStyle;

    public MsgBoxUIStyle uiStyle
    {
        set
        {
            // An unchanged style leaves the active states alone; before the first change those are
            // the template's own.
            if (value == m_UIStyle)
            {
                return;
            }

            m_UIStyle = value;
            var twoButtons = CheckEnable(MsgBoxUIStyle.ShowTwoButton);
            m_Title.SceneObject.SetActive(CheckEnable(MsgBoxUIStyle.ShowTitle));
            m_Context.SceneObject.SetActive(CheckEnable(MsgBoxUIStyle.ShowContext));
            m_OkButton.SceneObject.SetActive(twoButtons);
            m_CancelButton.SceneObject.SetActive(twoButtons);
            // Two buttons take precedence: a style with both flags shows OK and Cancel and leaves
            // the center button off.
            m_CenterButton.SceneObject.SetActive(!twoButtons && CheckEnable(MsgBoxUIStyle.ShowOneButton));
        }
    }

    public string? title
    {
        set => m_Title.Value = value ?? "";
    }

    public string? context
    {
        set => m_Context.Value = value ?? "";
    }

    public string? okButtonTitle
    {
        // The center button shares the OK listener, so both labels get the same text.
        set => m_OkButtonText.Value = m_CenterButtonText.Value = string.IsNullOrEmpty(value) ? "OK" : value;
    }

    public string? cancelButtonTitle
    {
        set => m_CancelButtonText.Value = string.IsNullOrEmpty(value) ? "Cancel" : value;
    }

    public Action? okListener
    {
        set => m_OkListener = value;
    }

    public Action? cancelListener
    {
        set => m_CancelListener = value;
    }

    public static bool CheckBit(MsgBoxUIStyle target, MsgBoxUIStyle mask) => target.HasFlag(mask);

    public bool CheckEnable(MsgBoxUIStyle mask) => CheckBit(m_UIStyle, mask);

    protected override void OnUIInit()
    {
        // The lambdas read the listener field at click time; adding the delegate itself would fix
        // whatever the field holds now.
        m_OkButton.Clicked.Add(() => Answer(m_OkListener));
        m_CenterButton.Clicked.Add(() => Answer(m_OkListener));
        m_CancelButton.Clicked.Add(() => Answer(m_CancelListener));
    }

    protected override void OnClose() => m_OkListener = m_CancelListener = null;

    private void Answer(Action? listener)
    {
        listener?.Invoke();
        CloseSelfPanel();
    }
}
