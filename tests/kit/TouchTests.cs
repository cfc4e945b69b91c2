/*
 * Checks what TouchX reports about presses. Each test feeds input through the bench or Input, and
 * the answers are then polled from TouchX. The first test sets one UI button against colliders at
 * different depths and layers, the second follows the began, held and ended states frame by frame.
 */
using Dovemark.Game;

namespace Tests.Kit;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Centre = new(375, 667);

    private readonly UiBench _bench =
        new("""{ "name": "Button", "rect": { "size": [100, 100] }, "components": { "Image": {} } }""");

    public void Dispose() => _bench.Dispose();

    [IsolatedFact]
    public void A_press_finds_the_ui_first_then_colliders_off_the_ui_layer_and_within_reach()
    {
        _bench.Stage.Camera.IsMain = true;
        // This box is nearer than the trigger at z 4, so finding the trigger shows that layer 5 is
        // skipped.
        _bench.Stage.InWorld<BoxCollider>(z: 2).SceneObject.Layer = 5;
        var trigger = _bench.Stage.InWorld<BoxCollider>(z: 4);
        trigger.IsTrigger = true;
        Assert.Null(TouchX.GetTouchBegan(false, false));
        _bench.Headless.ClickAt(Centre);

        var nothing = new TouchStateX(Centre.WithZ(0), null, false);
        Assert.Equal(new TouchStateX(Centre.WithZ(0), _bench["Button"], true), TouchX.GetTouchBegan(false, false));
        Assert.Equal(nothing, TouchX.GetTouchBegan(true, true));
        var hit = TouchX.GetTouchEnd(true, false)!;
        Assert.Equal((trigger.SceneObject, false), (hit.target, hit.isOnUI));
        // A unit box reaches half a unit towards the camera, hence the 0.5 between its centre and
        // the hit.
        Assert.Equal(trigger.Transform.Position.Z - 0.5f, hit.pos.Z, 0.01);

        trigger.Transform.SetPosZ(1000);
        Assert.Equal(nothing, TouchX.GetTouchBegan(true, false));
    }

    [IsolatedFact]
    public void Only_the_first_finger_counts_and_it_is_held_only_between_landing_and_lifting()
    {
        Assert.Equal((true, false, false), After(() => Input.Press(Centre, 0)));
        Assert.Equal((false, true, false), After(() => Input.Press(Vector2.One, 1)));
        Assert.Equal(Centre, TouchX.curTouchPosition);
        Assert.Equal((false, false, true), After(() => Input.Release(Centre, 0)));
        Assert.Equal((false, false, false), After(Input.Cancel));
        // Without a finger number, a press counts as begun and held in the same step; finger 0 was
        // only begun.
        Assert.Equal((true, true, false), After(() => Input.Press(Centre)));

        (bool Began, bool Held, bool Ended) After(Action input)
        {
            input();
            _bench.Headless.Step();
            return (TouchX.GetTouchBegan() != null, TouchX.GetTouchStay(), TouchX.GetTouchEnd() != null);
        }
    }
}
