/*
 * Drives a Joystick with the mouse and compares what it tells its move listener, frame by frame.
 * Each test has its own sheet with a button and a full-screen stick. The constructor hooks a
 * listener that fills a shared list; Do plays one input and one frame, then returns and empties
 * that list. Tests call Release(false) first, as the stick reports nothing before it.
 */
namespace Tests.Puzzle;

public sealed class JoystickTests : IDisposable
{
    /// <summary>
    /// Offsets in the tests count from here, the middle of the screen.
    /// </summary>
    private static readonly Vector2 Centre = new(375, 667);

    /// <summary>
    /// Backdrop, ring and dot let the pointer through, so the button is the one image that can
    /// catch a touch. The ring is 200 wide, which makes 100 a full pull, and a deathArea of 0.2
    /// swallows the first 20.
    /// </summary>
    private readonly UiSheet _sheet = new("""
        { "name": "Backdrop", "rect": { "stretch": true },
          "components": { "Image": { "sprite": "art/panels/backdrop.svg", "receivesPointer": false } } },
        { "name": "Button", "rect": { "position": [0, 500] }, "components": { "Image": { "sprite": "art/ui/settings.svg" } } },
        { "name": "Stick", "rect": { "stretch": true },
          "components": { "CanvasGroup": {}, "Joystick": { "dot": "@Dot", "ring": "@Ring", "deathArea": 0.2 } },
          "children": [
            { "name": "Ring", "rect": { "size": [200, 200] },
              "components": { "Image": { "sprite": "art/ui/switch-knob.svg", "color": "#C9B2F5", "receivesPointer": false } } },
            { "name": "Dot", "rect": { "size": [80, 80] },
              "components": { "Image": { "sprite": "art/ui/switch-knob.svg", "receivesPointer": false } } } ] }
        """);

    private readonly List<string> _reports = [];

    /// <summary>
    /// Adding 0 turns a negative zero into a plain one, so that "-0" never gets into a report.
    /// </summary>
    public JoystickTests() => Stick.AddMoveListener((speed, direction) =>
        _reports.Add($"{speed} {MathF.Round(direction.X, 2) + 0} {MathF.Round(direction.Y, 2) + 0}"));

    private Joystick Stick => _sheet.Get<Joystick>();

    private float Alpha => Stick.Find<CanvasGroup>()!.Alpha;

    public void Dispose() => _sheet.Dispose();

    [IsolatedFact]
    public void AFollowingStickAppearsUnderTheTouchAndReportsHowFarItIsPulled()
    {
        Assert.Equal("", Do(Input.Press, 100, -200) + Do(Input.Release, 100, -200));
        Stick.Release(false);

        // The touch sets the origin; a pull of 10 is 0.1 of the radius and stays inside the dead
        // area.
        Assert.Equal("", Do(Input.Press, 100, -200) + Do(Input.Move, 110, -200));
        Assert.Equal("FAST 0.5 0", Do(Input.Move, 150, -200));
        // The pull is (90, 120), 150 long, and is cut to length 1: (0.6, 0.8). The dot therefore
        // stops 100 from the touch, at (160, -120).
        Assert.Equal("FAST 0.6 0.8", Do(Input.Move, 190, -80));
        Assert.InRange(Vector3.Distance(new Vector3(160, -120, 0), Stick.dot.LocalPosition), 0, 0.1f);
        Assert.Equal(1, Alpha);
        _sheet.App.SaveFrame("joystick");

        Assert.Equal("STOP 0 0", Do(Input.Release, 190, -80));
        Assert.Equal((0, Stick.ring.LocalPosition), (Alpha, Stick.dot.LocalPosition));
    }

    [IsolatedFact]
    public void ATouchOnTheUiOnlyReportsItsEndAndDoesNotSpoilTheNext()
    {
        Stick.Release(false);
        // The press lands on the button, so the drag that follows is not taken as a pull.
        Assert.Equal("", Do(Input.Press, 0, 500) + Do(Input.Move, 0, 0));
        Assert.Equal("STOP 0 0", Do(Input.Release, 0, 0));

        // A report from this click would turn up in the next Do, so the exact match below also
        // shows that there was none.
        _sheet.App.ClickAt(Centre + new Vector2(0, 500));
        Assert.Equal("FAST 0 -1", Do(Input.Press, 0, 0) + Do(Input.Move, 0, -300));
    }

    [IsolatedFact]
    public void AFixedStickMeasuresFromItsRingAndAnImmediateOneFromTheTouch()
    {
        Stick.Release(false);
        Stick.joystickType = JoystickType.FIXED;
        // A fixed stick reports on the press itself, 40 left of the ring's centre.
        Assert.Equal("FAST -0.4 0", Do(Input.Press, -40, 0));
        Do(Input.Release, -40, 0);

        Stick.rectType = RectType.Immediately;
        Do(Input.Press, 200, 0);
        // Five units are enough for a full pull here: neither distance nor dead area counts, and
        // the dot does not move.
        Assert.Equal("FAST 0 1", Do(Input.Move, 200, 5));
        Assert.Equal(Vector3.Zero, Stick.dot.LocalPosition);
    }

    [IsolatedFact]
    public void ACancelledTouchAndABanBothStopTheStick()
    {
        Stick.Release(false);
        Stick.MouseDown = () => _reports.Add("down");
        Stick.Mouse = () => _reports.Add("held");
        Stick.MouseUp = () => _reports.Add("up");
        Assert.Equal("down, held", Do(Input.Press, 0, 0));
        // Do takes any input action, so the cancel simply ignores the position.
        Assert.Equal("STOP 0 0, up", Do((_, _) => Input.Cancel(), 0, 0));

        Do(Input.Press, 0, 0);
        Stick.Ban();
        // The touch is still down and moving, but the ban turns this frame into a stop, without a
        // "held" or an "up".
        Assert.Equal("STOP 0 0", Do(Input.Move, 90, 0));
        Assert.Equal(0, Alpha);
    }

    /// <summary>Plays one frame with the mouse at an offset from the middle of the screen, and gives what was reported.</summary>
    private string Do(Action<Vector2, int> input, float x, float y)
    {
        input(Centre + new Vector2(x, y), Input.Mouse);
        _sheet.App.Step();
        var reported = string.Join(", ", _reports);
        // Emptied here so that the next call returns only newer reports.
        _reports.Clear();
        return reported;
    }
}
