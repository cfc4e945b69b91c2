/*
 * Checks tweens of text, scale, scroll position, angle and position on a headless engine. A test
 * creates the engine, builds its objects, starts a tween and then moves time on with Run, Step or
 * StepUntil, so an expected value is a known point on the tween's time line. The frame counts rest
 * on frames of 1/60 second.
 */
using Orlix;

namespace Tests.Ui;

public class TweenHelperTests
{
    [IsolatedFact]
    public void Text_is_typed_one_character_at_a_time()
    {
        using var engine = new Headless();
        var label = new Stage().Put<Text>(0, 0, 300, 50);
        label.Value = "old";
        // An empty text or a null label starts no tween, and the caller gets null.
        Assert.Null(TweenHelper.DoText(label, "", 0.05f));
        Assert.Null(TweenHelper.DoText(null, "a", 0.05f));

        TweenHelper.DoText(label, "0123456789", 0.05f);
        // The old text is gone at the call itself, before any frame has run.
        Assert.Equal("", label.Value);
        // At 0.05 s a character, 0.2 s types four. The other six take 0.3 s, which is the 18
        // frames counted below.
        engine.Run(0.2f);
        Assert.Equal("0123", label.Value);
        Assert.Equal(18, engine.StepUntil(() => label.Value == "0123456789"));
    }

    [IsolatedFact]
    public void A_sprite_grows_holds_shrinks_and_reports_while_a_pulse_repeats()
    {
        using var engine = new Headless();
        var stage = new Stage();
        var (sprite, pulsing) = (stage.Box(Color.White), stage.Box(Color.White));
        sprite.Transform.LocalScale = Vector3.Zero;
        bool? won = null;
        TweenHelper.DoSpriteScale(sprite, win => won = win, true);
        var pulse = TweenHelper.DoScale(pulsing, 1.2f, 1, 2);

        // A pulse goes to 1.2 and back within 1 s, so two of them peak at 0.5 s and 1.5 s and are
        // over at 2 s. The fifth sample, at 2.5 s, shows that no third one follows.
        foreach (var scale in new[] { 1.2f, 1, 1.2f, 1, 1 })
        {
            engine.Run(0.5f);
            Assert.Equal(scale, pulsing.Transform.LocalScale.X, 0.001f);
        }

        Assert.Equal((true, Vector3.One), (pulse.IsComplete, sprite.Transform.LocalScale));
        // 2.5 s have passed and 66 frames add 1.1 s, so the callback comes 3.6 s after the start,
        // with the sprite shrunk again.
        Assert.Equal(66, engine.StepUntil(() => won == true));
        Assert.Equal(Vector3.Zero, sprite.Transform.LocalScale);
    }

    [IsolatedFact]
    public void Scroll_positions_and_a_handler_angle_are_tweened_from_where_they_are()
    {
        using var engine = new Headless();
        var stage = new Stage();
        var view = stage.Put<ScrollView>(0, 0, 100, 100);
        view.Content = stage.Box(Color.White, size: 500, parent: view).RectTransform;
        (view.HorizontalPosition, view.VerticalPosition) = (0, 1);
        var dial = new SceneObject().Transform;

        view.DoScrollHorizontal(0.5f, 1);
        view.DoScrollVertical(0, 1);
        // The angle runs from 20 through a full turn to 420, so it is 220 halfway. Taking the
        // short way to 60 would give 40.
        new TransformHandler(dial) { degreeValue = 20 }.DoCustomRotate(420, 1);
        engine.Run(0.5f);

        Assert.Equal(0.25f, view.HorizontalPosition, 0.001f);
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);
        Assert.Equal(220, dial.LocalAngles.Z, 0.01f);
    }

    /// <summary>
    /// The parent stands at 100 and the mover at 7 inside it, so the local positions 10 and 50 are
    /// 110 and 150 in the world. With local positions off they are world positions as they stand.
    /// The last two rows do not move the mover to its start, so it waits at 107.
    /// </summary>
    [IsolatedTheory]
    [InlineData(""" "m_StartPos": [10, 0] """, 110, 150)]
    [InlineData(""" "m_StartPos": [10, 0], "m_IsLocalPosition": false """, 10, 50)]
    [InlineData(""" "m_StartPos": [10, 0], "m_AdjustStartPosition": false """, 107, 150)]
    [InlineData(""" "m_StartPos": [10, 0], "m_AutoSyncStartPosition": true """, 107, 150)]
    public void A_position_tween_waits_at_its_start_and_ends_at_its_end(string fields, float start, float end)
    {
        using var engine = new Headless(new Fixtures
        {
            ["Mover.json"] = $$"""
                { "name": "Parent", "transform": { "position": [100, 0] }, "children": [
                  { "name": "Mover", "transform": { "position": [7, 0] }, "components": { "PositionTweenBehaviour":
                    { "m_AutoPlayOnStart": true, "m_DelayTime": 0.5, "m_EndPosition": [50, 0], {{fields}} } } } ] }
                """,
        });
        var mover = Assets.Load<SceneObject>("Mover.json")!.Clone().FindInChildren<PositionTweenBehaviour>()!;
        engine.Run(0.5f);
        Assert.Equal(start, mover.Transform.Position.X, 0.01f);
        engine.Run(0.1f);
        Assert.True(mover.Transform.Position.X > end, "the elastic ease overshoots");
        engine.Run(0.5f);
        Assert.Equal(end, mover.Transform.Position.X);

        mover.endPos = new Vector3(500, 0, 0);
        mover.StartAnim(0.1f);
        // Seven frames are about 0.117 s: enough to leave the old end, too few to reach the new
        // one.
        engine.Step(7);
        mover.StopAnim();
        var stopped = mover.Transform.Position.X;
        engine.Run(1);
        Assert.Equal(stopped, mover.Transform.Position.X);
        Assert.InRange(stopped, end + 1, 400);
    }
}
