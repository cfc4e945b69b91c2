namespace Engine;

/// <summary>
/// Shows and hides a piece of UI by name. A hidden element is transparent and lets the pointer through, but stays active.
/// </summary>
/// <remarks>It runs on real time, so that a panel still appears while the game is paused.</remarks>
public sealed class ElementAnimation : Component
{
    public const string DefaultCategory = "Uncategorized";

    private static readonly List<ElementAnimation> Elements = [];

    public string ElementName = "";
    public string Category = DefaultCategory;
    public bool StartHidden;

    /// <summary>Start hidden, and show as soon as the component starts.</summary>
    public bool AnimateAtStart;

    /// <summary>
    /// What moves and scales; the element's own transform when none. Name a child when other code places the element.
    /// </summary>
    public Transform? Target;

    /// <summary>Without one, the element appears at once and finishes in the next tween pass; <see cref="Out"/> likewise.</summary>
    public ElementMotion? In;

    public ElementMotion? Out;

    private CanvasGroup? _group;
    private Tween? _tween;
    private Look _look = Look.Shown;
    private Vector3 _restPosition;
    private Vector3 _restScale;

    public Signal ShowStarted { get; } = new();

    /// <summary>Also raised when a hide cuts the show short, before that hide starts.</summary>
    public Signal ShowFinished { get; } = new();

    public Signal HideStarted { get; } = new();

    /// <summary>Not raised when a show cuts the hide short: the element never became hidden.</summary>
    public Signal HideFinished { get; } = new();

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsVisible { get; private set; } = true;

    private bool IsAnimating => _tween is { IsAlive: true };

    private Transform Moved => Target ?? Transform;

    public static void ShowAll(string elementName, string category = DefaultCategory) =>
        Named(elementName).FindAll(element => element.Category == category).ForEach(element => element.Show());

    public static void HideAll(string elementName, bool animated = true) =>
        Named(elementName).ForEach(element => element.Hide(animated));

    /// <summary>Puts the element into its start state, raising nothing. Creation does this unless it was done before.</summary>
    public void Initialize()
    {
        if (_group is null)
        {
            _group = SceneObject.FindOrAdd<CanvasGroup>();
            Elements.RemoveAll(element => !element.IsAlive);
            Elements.Add(this);
        }

        _tween?.Kill();
        IsVisible = !StartHidden && !AnimateAtStart;
        ComeToRest();
    }

    /// <summary>Plays the in animation, also on an element that is already shown. One that is on its way in just goes on.</summary>
    public void Show()
    {
        EnsureInitialized();
        if (!IsAlive || (IsVisible && IsAnimating))
        {
            return;
        }

        IsVisible = true;
        _group!.ReceivesPointer = true;
        Animate(In, IsAnimating ? _look : Look.HiddenBy(In), Look.Shown, ShowFinished);
        ShowStarted.Raise();
    }

    /// <summary>Hides the element unless it is hidden. When not animated, both events are raised inside the call.</summary>
    public void Hide(bool animated = true)
    {
        EnsureInitialized();
        if (IsVisible && IsAnimating)
        {
            _tween!.Kill();
            ShowFinished.Raise();
        }

        if (IsAlive && IsVisible)
        {
            IsVisible = false;
            Animate(Out, _look, Look.HiddenBy(Out), HideFinished);
            HideStarted.Raise();
        }

        if (!animated && !IsVisible)
        {
            _tween?.Kill(complete: true);
        }
    }

    protected override void OnCreated() => EnsureInitialized();

    protected override void OnStarted()
    {
        if (AnimateAtStart)
        {
            Show();
        }
    }

    protected override void OnDestroyed() => Elements.Remove(this);

    // A copy, because listeners may make and destroy elements.
    private static List<ElementAnimation> Named(string name) =>
        Elements.FindAll(element => element.IsAlive && element.ElementName == name);

    private void EnsureInitialized()
    {
        if (_group is null)
        {
            Initialize();
        }
    }

    private void Animate(ElementMotion? motion, Look from, Look to, Signal finished)
    {
        _tween?.Kill();
        Present(motion is null ? to : from);
        _tween = Tweens.Value(() => 0f, t => Present(Look.Between(from, to, t)), 1f, motion?.Duration ?? 0)
            .WithEase(motion?.Ease ?? Ease.Linear)
            .WithDelay(motion?.Delay ?? 0)
            .InRealTime()
            .BoundTo(this)
            .WhenDone(ComeToRest)
            .WhenDone(finished.Raise);
    }

    // At rest, shown or hidden, the transform is where its owner put it.
    private void ComeToRest()
    {
        Present(Look.Shown with { Alpha = IsVisible ? 1 : 0 });
        _group!.ReceivesPointer = IsVisible;
    }

    private void Present(Look look)
    {
        if (look.Offset != _look.Offset)
        {
            _restPosition = _look.Offset == Vector3.Zero ? Moved.LocalPosition : _restPosition;
            Moved.LocalPosition = _restPosition + look.Offset;
        }

        if (look.Scale != _look.Scale)
        {
            _restScale = _look.Scale == 1 ? Moved.LocalScale : _restScale;
            Moved.LocalScale = _restScale * look.Scale;
        }

        _group!.Alpha = look.Alpha;
        _look = look;
    }

    private readonly record struct Look(Vector3 Offset, float Scale, float Alpha)
    {
        public static readonly Look Shown = new(Vector3.Zero, 1, 1);

        public static Look HiddenBy(ElementMotion? motion) =>
            motion is null ? Shown with { Alpha = 0 } : new Look(motion.Offset, motion.Scale, motion.Alpha);

        public static Look Between(Look from, Look to, float t) =>
            new(Vector3.Lerp(from.Offset, to.Offset, t), float.Lerp(from.Scale, to.Scale, t), float.Lerp(from.Alpha, to.Alpha, t));
    }
}
