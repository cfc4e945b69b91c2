/*
 * Checks layout helpers by building small scenes from JSON and comparing the numbers that come
 * out: bounds, triggers, camera sizes, popups, rows, timed switching and node helpers. The first
 * two tests need no running app; the others open a UiSheet, dispose it at the end and read
 * components back by type or path. Where a result depends on time or input, the test advances the
 * app with Step or Run before it asserts, so the order of those calls matters. The fitting and
 * popup numbers rest on a sheet of 750 by 1334 units with its origin in the middle.
 */
using Orlix;

namespace Tests.Ui;

public class LayoutUtilityTests
{
    [Fact]
    public void ARectanglesBoundsFollowItsCentreAndSize()
    {
        var rect = new Rect2D(0, 0, 10, 4);
        // The border counts as inside: half of 10 by 4 puts the corner at (5, 2), which is
        // accepted, while y 2.1 lies beyond it.
        Assert.Equal((true, false), (rect.IsInRect(5, 2), rect.IsInRect(5, 2.1f)));

        (rect.width, rect.y) = (2, 10);
        // Edges follow later changes to centre and size: 0 ± 2/2 gives -1 and 1, and 10 ± 4/2
        // gives 8 and 12.
        Assert.Equal((-1, 1, 8, 12), (rect.xMin, rect.xMax, rect.yMin, rect.yMax));
    }

    [Theory]
    [InlineData(5, 3, 25)]
    [InlineData(0, 1, 10)]
    [InlineData(-1, 1, 9)]
    public void ATriggerFiresForEachThresholdPassedButOnceForAStepThatLeadsNowhere(float step, int firings, float next)
    {
        var fired = 0;
        var trigger = new PositionTrigger();
        // An update before Init has no position source to ask and must pass without throwing.
        trigger.Update();
        trigger.Init(new Vector3(0, 10, 0), () => new Vector3(-1, 23, -1), Fire, PositionTrigger.DirMode.Y);

        // The watched y stays at 23 and the value Fire returns is added to the threshold. Step 5
        // fires at 10, 15 and 20 and stops at 25. Steps 0 and -1 fire once and leave 10 and 9,
        // since repeating a step that gains nothing would never end.
        trigger.Update();

        Assert.Equal(firings, fired);
        Assert.True(trigger.IsPassTrigger(new Vector3(0, next, 0)));
        // The 99s show that x and z are ignored in Y mode; reaching the threshold exactly, as
        // above, already counts as passed.
        Assert.False(trigger.IsPassTrigger(new Vector3(99, next - 0.1f, 99)));

        float Fire()
        {
            fired++;
            return step;
        }
    }

    [IsolatedFact]
    public void TheCameraIsSizedSoThatTheReferenceAreaFits()
    {
        using var sheet = new UiSheet("""{ "name": "None" }""", new Fixtures
        {
            ["Height.json"] = Template(""),
            ["Loose.json"] = Template("\"m_NeedFit\": false,"),
            ["Width.json"] = Template("\"m_MatchMode\": \"Width\","),
        });
        (string Template, int Width, int Height, float Size)[] cases =
        [
            ("Height", 1536, 2048, 9.6f), ("Height", 1080, 2340, 11.7f), ("Loose", 1080, 2340, 9.6f),
            ("Width", 1080, 2340, 11.7f), ("Width", 540, 960, 9.6f),
        ];

        // Size is half the visible height at 100 pixels a unit, so 1920 gives 9.6. A 1080 by 2340
        // screen is narrower than the reference, and keeping its full width takes 5.4 × 2340 /
        // 1080 = 11.7. With m_NeedFit off the size stays 9.6.
        Assert.All(cases, row =>
        {
            sheet.App.Host.ScreenSize = (row.Width, row.Height);
            // No step runs between cloning and reading, so the size has to be right once Clone
            // returns; that is why the screen is set first.
            Assert.Equal(row.Size, Assets.Load<SceneObject>(row.Template + ".json")!.Clone().Find<Camera>()!.OrthographicSize, 3);
        });

        static string Template(string fields) => $$"""
            { "name": "Eye",
              "components": { "Camera": {}, "CameraSizeAdjuster": { {{fields}} "m_ReferenceResolution": [1080, 1920] } } }
            """;
    }

    [IsolatedFact]
    public void RectanglesAreFittedToPointsAndToOneAnotherAndMeasuredInTheViewport()
    {
        using var sheet = new UiSheet("""
            { "name": "Copy", "components": { "SizeAdjuster": { "m_Target": "@Sheet", "m_Offset": [-50, 6] } } }
            """, screen: (375, 667));
        var frame = new SceneObject("Plain", sheet.Root.Transform).Add<RectTransformModify>();
        // Points 0 and 2 are the opposite corners that decide the result; 1 and 3 are left at the
        // origin.
        Vector3[] corners = [new(365, 657, 7), default, new(10, 10, 7), default];

        frame.SetLocatingPoints(corners, new Vector2(20, 20), Vector2.Zero);
        // Three points are too few and must leave the frame as it was; using them would collapse
        // it, as the first and last are both the origin.
        frame.SetLocatingPoints(corners[1..]);
        sheet.App.Step();

        // The points lie 355 by 647 apart, and the margin of 20 makes that 375 by 667, centred on
        // (187.5, 333.5). On this sheet that is the upper right quarter, so the viewport corners
        // are (0.5, 0.5) and (1, 1).
        var (bottomLeft, topRight) = RectTransformHelper.GetRectTransformViewPort(frame.RectTransform);
        Assert.InRange(Vector2.Distance(new Vector2(0.5f), bottomLeft) + Vector2.Distance(Vector2.One, topRight), 0, 1e-4f);
        Assert.Equal(new Vector2(700, 1340), sheet.Get<SizeAdjuster>().RectTransform.SizeDelta);
    }

    [IsolatedFact]
    public void APopupOpensAtThePointerAndGrowsAwayFromTheEdges()
    {
        using var sheet = new UiSheet("""
            { "name": "Area", "rect": { "stretch": true },
              "components": { "PositionAdjuster": { "m_Root": "@Popup", "m_Offset": [10, 0] } },
              "children": [ { "name": "Popup", "rect": { "size": [500, 300] } } ] }
            """);
        var popup = sheet.Get<RectTransform>("Area/Popup");
        (Vector2 Pointer, Vector2 Pivot)[] cases =
            [(new(100, 100), new(0, 0)), (new(700, 1200), new(1, 1)), (new(400, 1200), new(0, 1)), (new(700, 600), new(1, 0))];

        // The pivot flips on an axis where the popup would leave the sheet: at y 1200, 300 more
        // passes 1334. At x 400 neither side has room, as 410 + 500 passes 750 and 410 - 500 is
        // below zero, and the pivot stays 0.
        Assert.All(cases, row =>
        {
            Input.Move(row.Pointer);
            sheet.App.Step();
            sheet.Get<PositionAdjuster>().AdjustPosition();
            Assert.Equal((row.Pivot, Vector3.Zero), (popup.Pivot, popup.LocalScale));
            // The subtracted 365 is half the sheet width, 375, less the m_Offset of 10.
            Assert.InRange(Vector3.Distance((row.Pointer - new Vector2(365, 667)).WithZ(0), popup.LocalPosition), 0, 0.01f);
        });

        sheet.App.Run(0.25f);
        Assert.Equal(Vector3.One, popup.LocalScale);
    }

    [IsolatedFact]
    public void AnImageAndATextAreCentredAsOneRow()
    {
        using var sheet = new UiSheet("""
            { "name": "Icon", "rect": { "position": [0, 7] }, "components": { "Image": { "sprite": "quarters.svg" } } },
            { "name": "Price", "components": { "Text": { "value": "1200" } } }
            """, Pictures.Files);
        var (image, text) = (sheet.Get<Image>(), sheet.Get<Text>());

        UICenterHelper.CenterImageWithText(image, text, 10);

        // The icon's position is its centre, 50 from its left edge, while the text's position is
        // its left edge. The row is therefore 100 + 10 + the text width, and equal distances from
        // zero prove it centred.
        var (left, right) = (image.Transform.LocalPosition.X - 50, text.Transform.LocalPosition.X + text.PreferredWidth);
        Assert.Equal(-left, right, 3);
        Assert.Equal(110 + text.PreferredWidth, right - left, 3);
        Assert.Equal(7, image.Transform.LocalPosition.Y);
    }

    [IsolatedFact]
    public void AnObjectSwitchesItselfOffAfterAWaitThatEachEnablingStartsAnew()
    {
        using var sheet = new UiSheet("""
            { "name": "Brief", "components": { "AutoDisableBehaviour": { "m_DelayTime": 2 } } },
            { "name": "Lasting", "components": { "AutoDisableBehaviour": {} } }
            """);
        var brief = sheet.Get<Transform>("Brief").SceneObject;

        sheet.App.Run(1);
        brief.SetActive(false);
        brief.SetActive(true);
        // By now 2.9 seconds have passed since the first enabling but 1.9 since the second, so a
        // wait that was not restarted would have ended.
        sheet.App.Run(1.9f);
        Assert.True(brief.ActiveSelf);

        sheet.App.Run(0.2f);
        Assert.False(brief.ActiveSelf);
        Assert.True(sheet.Get<Transform>("Lasting").SceneObject.ActiveSelf);
    }

    [IsolatedFact]
    public void NodesAreAttachedWithTheirLayoutGreyedAsATreeAndFoundUnderATouch()
    {
        using var sheet = new UiSheet("""
            { "name": "Shelf", "rect": { "position": [200, 300], "scale": 2 }, "components": { "RawImage": {} } },
            { "name": "Card", "rect": { "position": [5, 6], "size": [70, 80], "scale": 0.5 }, "components": { "Image": {} },
              "children": [ { "name": "Note", "active": false, "components": { "Text": {} } } ] }
            """);
        var card = sheet.Get<RectTransform>("Card");

        UIHelper.AttachUI(card.SceneObject, sheet.Get<Transform>("Shelf"));
        // The parent's scale of 2 and its position must not leak into the card's own layout
        // values.
        Assert.Equal((new Vector2(5, 6), new Vector2(70, 80), 0.5f), (card.AnchoredPosition, card.SizeDelta, card.LocalScale.X));

        UIHelper.SetUINodeGrey(sheet.Root);
        UIHelper.SetUINodeNormal(null);
        // The order is Shelf, Card, Note. The RawImage keeps its white, while the text under the
        // inactive Note is greyed too.
        Assert.Equal(
            [Color.White, Color.Gray, Color.Gray], sheet.Root.FindAllInChildren<Graphic>(true).Select(graphic => graphic.Color));

        // A mouse press on the card does not count, a touch with id 0 on the same spot does, and a
        // touch off the card does not. Each press is released and stepped past so that it cannot
        // affect the next.
        Assert.Equal(
            [false, true, false],
            new[] { (Input.Mouse, Headless.CenterOf(card)), (0, Headless.CenterOf(card)), (0, Vector2.One) }.Select(press =>
            {
                Input.Press(press.Item2, press.Item1);
                sheet.App.Step();
                var isOver = UIHelper.IsPointOverGameObject();
                Input.Release(press.Item2, press.Item1);
                sheet.App.Step(2);
                return isOver;
            }).ToArray());
    }
}
