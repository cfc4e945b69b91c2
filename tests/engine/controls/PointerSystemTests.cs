/*
 * Checks how pointer input becomes press, release, click, drag and gesture calls, and which object
 * receives them. Spy components write down what they hear, and Take returns that as one string and
 * empties the log, so successive assertions cover separate stretches of input. Most tests open
 * ButtonInSheet, send input at Middle or through the Headless helpers, and compare the spies'
 * logs. Others ask PointerSystem directly what lies under a point.
 */
using Xunit.Sdk;

namespace Tests.Platform;

public class PointerSystemTests
{
    /// <summary>
    /// Label lies over the middle of Button, so a press at Middle hits Label first and has to be
    /// passed up to the ClickSpy on Button. ClickSpy is named here by its class, so the two must be
    /// renamed together.
    /// </summary>
    private const string ButtonInSheet = """
        { "name": "Sheet", "rect": { "size": [600, 600] }, "components": { "Image": {} }, "children": [
            { "name": "Button", "rect": { "size": [200, 100] }, "components": { "Image": {}, "ClickSpy": {} }, "children": [
                { "name": "Label", "components": { "Text": { "value": "Go" } } } ] } ] }
        """;

    /// <summary>
    /// The centre of a 750 by 1334 screen, where Sheet and Button are centred too.
    /// </summary>
    private static readonly Vector2 Middle = new(375, 667);

    /// <summary>
    /// A press and its release must both be over the handler to make a click, but the release is
    /// heard wherever it happens. Losing focus ends the press without a click, and the later
    /// release adds nothing. A second press without a release between first closes the earlier one,
    /// also without a click.
    /// </summary>
    [IsolatedTheory]
    [InlineData("press release", "press release click")]
    [InlineData("press release press release", "press release click press release click")]
    [InlineData("press slip release", "press release click")]
    [InlineData("press leave release", "press release")]
    [InlineData("press leave return release", "press release click")]
    [InlineData("leave press return release", "")]
    [InlineData("press blur release", "press release")]
    [InlineData("press press release", "press release press release click")]
    public void AClickNeedsAPressAndAReleaseOnOneHandlerEvenWithinOneFrame(string script, string heard)
    {
        using var bench = new UiBench(ButtonInSheet);
        var at = Middle;
        foreach (var step in script.Split(' '))
        {
            switch (step)
            {
                case "press": Input.Press(at); break;
                case "release": Input.Release(at); break;
                // Button reaches 100 to either side of its centre, so 80 stays inside it.
                case "slip": Input.Move(at += new Vector2(80, 0)); break;
                // 200 up is outside Button, which reaches 50, but still over Sheet, which reaches
                // 300. So "leave press" starts on Sheet, and returning to Button must not make a
                // click of it.
                case "leave": Input.Move(at += new Vector2(0, 200)); break;
                case "return": Input.Move(at = Middle); break;
                case "blur": Application.SetFocused(false); break;
            }
        }

        // The single step comes after the whole script, so several presses and releases fall into
        // one frame and none may be lost or merged.
        bench.Headless.Step();

        Assert.Equal(heard, bench.Get<ClickSpy>().Take());
    }

    /// <summary>
    /// The distance decides who owns the press. About 5.7 pixels still count as a click on the
    /// button. At 30 pixels the sheet takes over, and the button hears a release but no click.
    /// </summary>
    [IsolatedFact]
    public void AnAncestorsDragTakesThePressOverButATremorDoesNot()
    {
        using var bench = new UiBench(ButtonInSheet, scale: 0.5f);
        var (button, sheet) = (bench.Get<ClickSpy>(), bench["Sheet"].Add<DragSpy>());

        bench.Headless.Drag(button, new Vector2(4, 4));
        Assert.Equal(("press release click", ""), (button.Take(), sheet.Take()));

        // Two frames of movement give two drag calls between start and end.
        bench.Headless.Drag(button, new Vector2(30, 0), frames: 2);
        Assert.Equal(("press release", "start drag drag end"), (button.Take(), sheet.Take()));
    }

    /// <summary>
    /// The nearest object with a handler gets the press, here Label, so the spy on its parent
    /// Button hears nothing. On Label itself, an exception and a deactivation in one handler must
    /// not keep the next from its click.
    /// </summary>
    [IsolatedFact]
    public void EveryHandlerOfTheObjectHearsItThoughTheFirstHidesTheObjectAndThrows()
    {
        using var bench = new UiBench(ButtonInSheet);
        var button = bench["Label"].Add<Button>();
        var spy = bench["Label"].Add<ClickSpy>();
        button.Clicked.Add(() =>
        {
            button.SceneObject.SetActive(false);
            throw new InvalidOperationException("listener");
        });

        bench.Headless.Click(button);

        Assert.Equal("press release click", spy.Take());
        Assert.Equal("", bench.Get<ClickSpy>("Button").Take());
        Assert.Contains("listener", Assert.Single(bench.Headless.TakeExceptions()));
    }

    [IsolatedFact]
    public void WhatIsDrawnOnTopTakesThePressWhateverItsAlpha()
    {
        using var bench = new UiBench(ButtonInSheet);
        var button = bench.Get<ClickSpy>();
        var cover = bench.Stage.Box(Color.Clear);
        // Click fails with an xunit assertion if something else would take the pointer at the
        // target, so the throw proves that the transparent cover is in the way.
        Assert.ThrowsAny<XunitException>(() => bench.Headless.Click(button));

        var raised = button.SceneObject.Add<Canvas>();
        (raised.OverridesOrder, raised.Order) = (true, 1);
        // The raised canvas is drawn above the cover but has no Raycaster yet, so its graphics
        // can't be hit and the cover stays on top.
        Assert.Same(cover.SceneObject, PointerSystem.TopAt(Middle));

        var raycaster = button.SceneObject.Add<Raycaster>();
        List<PointerHit> hits = [];
        PointerSystem.HitAll(Middle, hits);
        Assert.Equal(["Label", "Button", cover.Name, "Sheet"], hits.Select(hit => hit.Target.Name));

        raycaster.Enabled = false;
        Assert.Same(cover.SceneObject, PointerSystem.TopAt(Middle));
        hits.Clear();
        // Turning the raycaster off keeps PointerSystem from using it, while a direct Cast still
        // answers. The list is emptied first so that it shows the hits of this call alone.
        raycaster.Cast(Middle, hits);
        Assert.Equal(["Label", "Button"], hits.Select(hit => hit.Target.Name));
    }

    [IsolatedFact]
    public void FingersAreFollowedApartAndADestroyedTargetHearsNoMore()
    {
        using var bench = new UiBench(ButtonInSheet);
        var button = bench.Get<ClickSpy>();
        var other = bench.Stage.Box(Color.Red, y: 500).SceneObject.Add<ClickSpy>();
        Input.Press(Middle, pointer: 0);
        Input.Press(Headless.CenterOf(other), pointer: 1);
        bench.Headless.Step();

        other.SceneObject.DestroyNow();
        // Finger 1 lifts over the button, but its press belonged to the destroyed object. The
        // button must not take that release for its own, as finger 0 still holds it.
        Input.Release(Middle, pointer: 1);
        bench.Headless.Step();
        // The destroyed spy can still be read, because its log is an ordinary list in the object.
        Assert.Equal(("press", "press"), (button.Take(), other.Take()));

        Input.Release(Middle, pointer: 0);
        bench.Headless.Step();
        Assert.Equal("release click", button.Take());
    }

    [IsolatedFact]
    public void GesturesReportEveryPressAndPickThroughTheSceneCameras()
    {
        using var bench = new UiBench(ButtonInSheet);
        var crate = bench.Stage.InWorld<BoxCollider>(y: 5);
        // The crate is 5 world units up, which is 500 pixels at the canvas's scale of 0.01. That
        // is beyond the sheet's half height of 300, so no UI lies over it.
        var overCrate = Middle + new Vector2(0, 500);
        List<Gesture> gestures = [];
        Gestures.TouchStarted += gestures.Add;

        bench.Headless.ClickAt(overCrate);
        Gestures.AddCamera(bench.Stage.Camera);
        bench.Headless.ClickAt(overCrate);
        bench.Headless.ClickAt(Middle);

        // The press over the crate finds nothing until a camera has been added to look through.
        // The press on the sheet is marked as being over UI and picks no collider.
        Assert.Equal([new(overCrate, false, null), new(overCrate, false, crate), new(Middle, true, null)], gestures);
    }

    private abstract class Spy : Component
    {
        private readonly List<string> _heard = [];

        /// <summary>
        /// Joins the log before clearing it, so a second call with nothing heard between gives an
        /// empty string.
        /// </summary>
        public string Take()
        {
            var heard = string.Join(' ', _heard);
            _heard.Clear();
            return heard;
        }

        protected void Hear(string what) => _heard.Add(what);
    }

    private sealed class ClickSpy : Spy, IPressHandler, IReleaseHandler, IClickHandler
    {
        public void OnPointerPress(PointerEvent pointer) => Hear("press");

        public void OnPointerRelease(PointerEvent pointer) => Hear("release");

        public void OnPointerClick(PointerEvent pointer) => Hear("click");
    }

    private sealed class DragSpy : Spy, IDragHandler
    {
        public void OnDragStart(PointerEvent pointer) => Hear("start");

        public void OnDrag(PointerEvent pointer) => Hear("drag");

        public void OnDragEnd(PointerEvent pointer) => Hear("end");
    }
}
