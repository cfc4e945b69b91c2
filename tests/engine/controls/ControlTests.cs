/*
 * Drives button, toggle, slider and input field through simulated pointer and keyboard input, then
 * checks their state, callbacks and drawn pixels. OpenForm builds the page from Form and
 * ToggleTemplate for each test, at half scale, so one screen pixel is two canvas units. Input
 * calls queue what the user does, and a headless Step lets the controls act on it, so assertions
 * come after a step or after a helper such as Click.
 */
namespace Tests.Platform;

public class ControlTests
{
    /// <summary>
    /// Values that start with "@" link a component to another node by its name, so renaming a node
    /// such as Knob or Tick means changing its links too. The tests depend on the sizes and on the
    /// slider's range.
    /// </summary>
    private const string Form = """
        { "name": "Paper", "rect": { "stretch": true }, "components": { "Image": { "color": "#FFE3EE" }, "CanvasGroup": {} }, "children": [
          { "name": "Button", "rect": { "position": [0, 400], "size": [300, 104] },
            "components": { "Image": { "sprite": "art/ui/button-pink.svg", "mode": "Sliced" }, "Button": {} } },
          { "name": "Toggles", "components": { "ToggleGroup": {} }, "rect": { "position": [0, 250] }, "children": [
            { "name": "A", "template": "toggle.json", "rect": { "position": [-80, 0] },
              "components": { "Toggle": { "group": "@Toggles", "isOn": true } } },
            { "name": "B", "template": "toggle.json", "rect": { "position": [80, 0] },
              "components": { "Toggle": { "group": "@Toggles" } } } ] },
          { "name": "Slider", "rect": { "position": [0, 100], "size": [400, 44] },
            "components": { "Image": { "sprite": "art/ui/rounded.svg", "mode": "Sliced" },
                            "Slider": { "min": 10, "max": 30, "value": 15, "fill": "@Fill", "handle": "@Knob" } }, "children": [
            { "name": "Fill", "rect": { "stretch": true },
              "components": { "Image": { "sprite": "art/ui/rounded.svg", "mode": "Sliced", "color": "#6FD3B6" } } },
            { "name": "Knob", "rect": { "size": [60, 60] }, "components": { "Image": { "sprite": "art/ui/switch-knob.svg" } } } ] },
          { "name": "Field", "rect": { "position": [0, -50], "size": [400, 72] },
            "components": { "Image": { "sprite": "art/ui/field.svg", "mode": "Sliced" },
                            "InputField": { "label": "@Label", "placeholder": "@Hint" } }, "children": [
            { "name": "Hint", "rect": { "stretch": [20, 0, 20, 0] }, "components": { "Text": { "value": "Name" } } },
            { "name": "Label", "rect": { "stretch": [20, 0, 20, 0] },
              "components": { "Text": { "alignment": "Left", "color": "#6B4470" } } } ] } ] }
        """;

    /// <summary>
    /// Toggles A and B add their group, and A its isOn, to the Toggle declared here. The mark link
    /// set here must survive that merge, since the group test reads Mark on both.
    /// </summary>
    private const string ToggleTemplate = """
        { "name": "Toggle", "rect": { "size": [72, 72] }, "components": { "Image": { "sprite": "art/ui/field.svg" }, "Toggle": { "mark": "@Tick" } },
          "children": [ { "name": "Tick", "rect": { "size": [48, 48] }, "components": { "Image": { "sprite": "art/ui/tick.svg" } } } ] }
        """;

    /// <summary>
    /// Compares pixels with the resting colour rather than with a fixed one, so the sprite's own
    /// colour doesn't matter. Clicks are counted over the whole test, and the final count of 1
    /// shows that neither locked click got through.
    /// </summary>
    [IsolatedFact]
    public void AButtonIsShadedWhileHeldAndDeafWhileLocked()
    {
        using var bench = OpenForm();
        var (headless, button, clicks) = (bench.Headless, bench.Get<Button>(), 0);
        button.Clicked.Add(() => clicks++);
        var resting = headless.PixelAt(button);

        Input.Press(Headless.CenterOf(button));
        headless.Step();
        Headless.AssertColor(resting * button.PressedTint, headless.PixelAt(button));
        Input.Release(Headless.CenterOf(button));
        headless.Step();
        Assert.Equal((1, resting), (clicks, headless.PixelAt(button)));

        // This press goes straight to the button while Input has no pointer down. After a frame
        // the button must not count as held, or it would stay shaded with no release to come.
        PointerSystem.Send(button.SceneObject, PointerMessage.Press, new PointerEvent(default(Vector2)));
        headless.Step();
        Assert.False(button.IsPressed);

        // Locks the button by its own flag first. Then the flag is set back and the CanvasGroup on
        // the root, an ancestor of the button, is locked instead, so the two causes are tested
        // apart.
        button.Interactable = false;
        headless.Click(button);
        (button.Interactable, bench.Get<CanvasGroup>().Interactable) = (true, false);
        headless.Click(button);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A starts on. The log shared by both listeners shows the order between the toggles as well as
    /// the number of changes.
    /// </summary>
    [IsolatedFact]
    public void AGroupKeepsExactlyOneToggleOnUnlessItAllowsNone()
    {
        using var bench = OpenForm();
        var (a, b, group) = (bench.Get<Toggle>("A"), bench.Get<Toggle>("B"), bench.Get<ToggleGroup>());
        List<string> changes = [];
        a.Changed.Add(on => changes.Add($"A {on}"));
        b.Changed.Add(on => changes.Add($"B {on}"));

        // The first click turns A off and then B on. The second hits the toggle that is already
        // on, which the group keeps on without a report, so the log holds two entries and not
        // three.
        bench.Headless.Click(b);
        bench.Headless.Click(b);
        Assert.Equal(["A False", "B True"], changes);
        Assert.Equal((b, false, true), (group.FirstOn, a.Mark!.Enabled, b.Mark!.Enabled));

        group.AllowsNone = true;
        bench.Headless.Click(b);
        Assert.Null(group.FirstOn);
    }

    [IsolatedFact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        using var bench = OpenForm();
        var slider = bench.Get<Slider>();
        var reported = 0f;
        slider.Changed.Add(value => reported = value);
        // 15 lies a quarter of the way from 10 to 30, so the fill is 100 of 400 wide. The handle
        // is measured from the slider's centre: -200 + 100 = -100.
        Assert.Equal((100, -100), (slider.Fill!.Size.X, slider.Handle!.LocalPosition.X));

        bench.Headless.Click(slider);
        Assert.Equal(20, reported, 0.01f);

        // Pulls the handle far past the right end. The value stops at 30, with the fill at the
        // full 400 and the handle at +200.
        bench.Headless.Drag(slider.Handle, new Vector2(500, 100));
        Assert.Equal((30, 400, 200), (reported, slider.Fill.Size.X, slider.Handle.LocalPosition.X));
    }

    /// <summary>
    /// Each script is split at spaces into key names and text. In the first, two arrows take the
    /// caret from 3 to 1, so X lands after a. In the second, Backspace at the start and Delete at
    /// the end change nothing. In the third, one Backspace removes the emoji, which is two chars in
    /// a string. In the last, tab and newline are not kept, and c comes after Return has ended the
    /// editing.
    /// </summary>
    [IsolatedTheory]
    [InlineData("abc LeftArrow LeftArrow X", "aXbc")]
    [InlineData("abc Home Delete Backspace End Delete Backspace !", "b!")]
    [InlineData("a😀b LeftArrow Backspace RightArrow RightArrow c", "abc")]
    [InlineData("a\tb\n Return c", "ab")]
    public void AFieldEditsAtItsCaret(string script, string expected)
    {
        using var bench = OpenForm();
        var field = bench.Get<InputField>();
        bench.Headless.Click(field);

        foreach (var step in script.Split(' '))
        {
            // Single characters are typed even if a key has that name, as X might. Enum.TryParse
            // also accepts numbers, so a step such as "12" would be sent as a key and not typed.
            if (step.Length > 1 && Enum.TryParse<KeyCode>(step, out var key))
            {
                Input.PressKey(key);
            }
            else
            {
                Input.Type(step);
            }
        }

        // The whole script is handled in this one frame, so keys and text must take effect in the
        // order they were sent.
        bench.Headless.Step();

        Assert.Equal((expected, expected, false), (field.Value, field.Label!.Value, field.Placeholder!.Enabled));
    }

    [IsolatedFact]
    public void AFieldShowsTheStretchAtItsCaretAndLetsGoOfTheKeyboard()
    {
        using var bench = OpenForm();
        var (headless, field) = (bench.Headless, bench.Get<InputField>());
        headless.Click(field);
        Input.Type("A <b>name</b> that is far too long for its field");
        headless.Step();
        headless.SaveFrame("controls");
        Assert.EndsWith("its field", field.Label!.Value);
        // The label is inset by 20 on both sides of a field 400 wide, which leaves 360. The
        // visible stretch must nearly fill that without exceeding it.
        Assert.InRange(field.Label.PreferredWidth, 330, 360);

        headless.TapKey(KeyCode.Home);
        Assert.StartsWith("A <b>", field.Label.Value);

        field.Value = "ab";
        headless.Step();
        // 82 pixels are 164 units at half scale, so the click lands at -164. The text starts at
        // -180, which puts the click 16 units into "ab", between its letters.
        headless.ClickAt(Headless.CenterOf(field) - new Vector2(82, 0));
        Input.Type("-");
        // Clicking another control takes the keyboard from the field, so the text typed next must
        // not reach it.
        headless.Click(bench.Get<Button>());
        Input.Type("unheard");
        headless.Step();
        Assert.Equal("a-b", field.Value);
        Assert.Equal(0, Headless.Allocated(() => headless.Step(5)));
    }

    private static UiBench OpenForm() => new(Form, scale: 0.5f, new Fixtures { ["toggle.json"] = ToggleTemplate });
}
