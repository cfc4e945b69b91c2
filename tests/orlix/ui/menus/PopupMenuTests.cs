/*
 * Tests popup menus whose items slide out of a switch button, a variant that moves items between
 * two places, and a button that shrinks while pressed. Open builds the scene around the component
 * under test, with three items and a switch made from one template. Heights then sums up the state
 * as one string, giving First, Second and Third in that order, which the tests compare at chosen
 * frames. Timing is counted in steps after a click, so a changed speed shows up as a different
 * height.
 */
using Orlix;

namespace Tests.Ui;

public class PopupMenuTests
{
    private const string Item = """
        { "name": "Item", "rect": { "size": [240, 80] },
          "components": { "Image": { "sprite": "art/ui/pill.svg", "mode": "Sliced" }, "Button": {}, "PopButton": {} },
          "children": [ { "name": "Text", "rect": { "stretch": true },
            "components": { "Text": { "bold": true, "color": "#6B4470" } } } ] }
        """;

    /// <summary>
    /// Wiring for a menu whose buttons are added by calls; the @ names refer to nodes that Open
    /// creates.
    /// </summary>
    private const string FilledByCode =
        """ "PopupMenu": { "m_ContextRoot": "@Items", "m_ControllerButton": "@Switch", "m_DirImage": "@Arrow" } """;

    [IsolatedFact]
    public void AMenuSlidesTheItemsInUseOutAtItsSpeedAndBackIn()
    {
        using var bench = Open(FilledByCode);
        var (headless, menu) = (bench.Headless, bench.Get<PopupMenu>());
        menu.controllerButtonText = "Wear";
        menu.AddSubButton("Hats", null);
        menu.AddSubButton("Shoes", null);
        Assert.Equal("- - -", Heights(bench));

        headless.Click(bench["Switch"]);
        headless.Step(14);
        // Both items are on their way at the same speed. First then stops at 85 and Second goes on
        // to 165, one item height of 80 further. Third was given no button and stays hidden.
        Assert.Equal("50 50 -", Heights(bench));
        headless.Run(0.6f);
        headless.SaveFrame("popup-menu");
        Assert.Equal("85 165 -", Heights(bench));
        Assert.Equal(-1, bench["Arrow"].Transform.Up.Y, 0.001f);

        headless.Click(bench["Switch"]);
        headless.Step(29);
        // Second has come back 100 units, from 165 to 65. First had just 85 to go, so it has
        // already arrived and been switched off.
        Assert.Equal("- 65 -", Heights(bench));
        headless.Run(0.4f);
        Assert.Equal("- - -", Heights(bench));
        Assert.Equal(1, bench["Arrow"].Transform.Up.Y, 0.001f);
    }

    [IsolatedFact]
    public void SubButtonsAreReusedFromTheLastChildWithOnlyTheirNewListener()
    {
        using var bench = Open(FilledByCode);
        var (menu, heard) = (bench.Get<PopupMenu>(), "");
        // There are three items to hand out, so the fourth request is refused with false, and the
        // custom variant answers with null.
        Assert.Equal(
            [true, true, true, false],
            "abcd".Select(name => menu.AddSubButton($"{name}", () => heard += name)).ToArray());
        Assert.Null(menu.AddCustomSubButton(null));

        menu.ResetSubButtons();
        // After the reset, handing out starts over at the last child, First. Its text is still
        // "a", but the click must reach the new listener alone.
        var item = menu.AddCustomSubButton(() => heard += "new")!;
        menu.Pop(anim: false);
        bench.Headless.Run(1);
        bench.Headless.Click(item);

        Assert.Equal(("First", "a", "new"), (item.Name, item.FindInChildren<Text>()!.Value, heard));
    }

    [IsolatedFact]
    public void AMenuOfAllChildrenThatIsReopenedWhileClosingStaysOpen()
    {
        using var bench = Open(""" "CustomPopopMeau": { "m_ContextRoot": "@Items", "m_ControllerButton": "@Switch" } """);
        Assert.Equal("- - -", Heights(bench));

        // The waits of 10, 7 and 4 steps are too short for the slide to end. The clicks open,
        // close and reopen the menu, and a leftover close must not hide the items afterwards.
        for (var i = 0; i < 3; i++)
        {
            bench.Headless.Click(bench["Switch"]);
            bench.Headless.Step(10 - 3 * i);
        }

        bench.Headless.Run(1.5f);
        Assert.Equal("84 164 244", Heights(bench));
    }

    [IsolatedFact]
    public void AnActionStartsOpenAndMovesEachItemBetweenItsOwnPlaces()
    {
        using var bench = Open("""
            "PopupAction": { "m_ControlButton": "@Switch", "m_PopItemArray": [
                { "m_ContextRoot": "@First", "m_StartPos": [0, 100], "m_EndPos": [0, 300], "m_DirImage": "@Arrow" },
                { "m_ContextRoot": "@Second", "m_StartPos": [0, -100], "m_EndPos": [0, -300], "m_AnimSpeed": 400 } ] }
            """);
        bench.Headless.Run(1);
        // Both items rest at their m_StartPos without a click; Third belongs to no entry and stays
        // at 0.
        Assert.Equal("100 -100 0", Heights(bench));
        Assert.Equal(-1, bench["Arrow"].Transform.Up.Y, 0.001f);

        bench.Headless.Click(bench["Switch"]);
        bench.Headless.Step(29);
        // In the same time First covers 100 of its 200 units at the default speed, while Second at
        // 400 has finished its 200.
        Assert.Equal("200 -300 0", Heights(bench));
    }

    [IsolatedFact]
    public void APopButtonShrinksUntilItIsLetGoAnywhere()
    {
        using var bench = Open("");
        var button = bench["Switch"].Transform;

        Input.Press(Headless.CenterOf(button));
        bench.Headless.Step();
        Assert.Equal(new Vector3(0.95f), button.LocalScale);

        // Let go at the screen's corner, away from the button, which must still return to full
        // size.
        Input.Release(Vector2.Zero);
        bench.Headless.Step();
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    /// <summary>
    /// A hidden item appears as "-", a visible one as its rounded local y.
    /// </summary>
    private static string Heights(UiBench bench) => string.Join(' ', "First Second Third".Split(' ')
        .Select(name => bench[name].ActiveSelf ? $"{(int)MathF.Round(bench[name].Transform.LocalPosition.Y)}" : "-"));

    /// <summary>
    /// The items are listed in reverse because sub buttons are taken from the last child, which
    /// makes First the first one used.
    /// </summary>
    private static UiBench Open(string component) => new(
        $$"""
        { "name": "Paper", "rect": { "stretch": true }, "components": { "Image": { "color": "#FFE3EE" } } },
        { "name": "Menu", "components": { {{component}} }, "children": [
          { "name": "Items", "children": [
            { "name": "Third", "template": "item.json" },
            { "name": "Second", "template": "item.json" },
            { "name": "First", "template": "item.json" } ] },
          { "name": "Switch", "template": "item.json", "components": { "Image": { "color": "#C9B2F5" } }, "children": [
            { "name": "Arrow", "rect": { "position": [80, 0], "size": [36, 36] },
              "components": { "Image": { "sprite": "art/ui/star.svg" } } } ] } ] }
        """,
        fixtures: new Fixtures { ["item.json"] = Item });
}
