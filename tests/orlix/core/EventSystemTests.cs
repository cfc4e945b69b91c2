/*
 * Pins down how EventSystem behaves when listeners come and go, fail, or register twice. Listeners
 * write to the trace inherited from TracedTest, so an expected string gives both who was called
 * and in which order. The bus under test is created anew for each test, except that the last step
 * of the pooling test asks the shared pool for one.
 */
using Orlix;

namespace Tests.Core;

public sealed class EventSystemTests : TracedTest
{
    private const EngineEventID Key = EngineEventID.OnDateUpdate;

    private readonly EventSystem _bus = new();

    /// <param name="script">What a does when it is called: "-b" unregisters b and "+d" registers d.</param>
    [IsolatedTheory]
    [InlineData("ab", "-b", "a")]
    [InlineData("abc", "-a", "a b c")]
    [InlineData("abc", "-a -b", "a c")]
    [InlineData("bac", "-b", "b a c")]
    [InlineData("ab", "+d", "a b d")]
    [InlineData("a", "-a +d", "a d")]
    [InlineData("abc", "-b +b", "a c b")]
    [InlineData("ab", "-a +a", "a b")]
    public void A_dispatch_calls_exactly_those_that_are_registered_when_their_turn_comes(
        string registered, string script, string called)
    {
        var listeners = "abcd".ToDictionary(name => name, name => new OnEvent((_, _) => Note(name)));
        // The added part makes a new combined delegate, which is stored back under 'a'. This has
        // to happen before the registration below, so that "-a" looks for the same delegate that
        // the bus holds.
        listeners['a'] += (_, _) =>
        {
            foreach (var step in script.Split(' '))
            {
                if (step[0] == '+')
                {
                    _bus.Register(Key, listeners[step[1]]);
                }
                else
                {
                    _bus.UnRegister(Key, listeners[step[1]]);
                }
            }
        };
        registered.ToList().ForEach(name => _bus.Register(Key, listeners[name]));

        // Listeners added during the pass are still reached: "-b +b" moves b behind c and gives "a
        // c b". With "-a +a", a is not called a second time.
        _bus.Send(Key);
        AssertTrace(called);
    }

    [IsolatedFact]
    public void Ints_and_enumeration_values_share_keys_and_a_duplicate_is_refused()
    {
        Assert.False(_bus.Send(Key));
        Assert.True(_bus.Register(Key, Listen));
        Assert.False(_bus.Register(Key, Listen));
        Assert.True(_bus.Send(1000012, "x", 2));
        _bus.UnRegister(1000012, Listen);
        // Send still returns true although Listen has gone and nothing is called, so its result
        // does not tell whether a listener ran.
        Assert.True(_bus.Send(Key));

        AssertTrace("1000012(x,2)");
        Assert.Equal(["Already Register Same Event:OnDateUpdate"], Headless.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void A_listeners_failure_reaches_the_sender_and_leaves_the_bus_sound()
    {
        _bus.Register(Key, Fail);
        _bus.Register(Key, Listen);
        Assert.Throws<InvalidOperationException>(() => _bus.Send(Key));
        _bus.Send(Key);
        AssertTrace("failed 1000012()");

        void Fail(int key, object[] param)
        {
            // Fail leaves before it throws, so the second Send gets past it to Listen, which the
            // exception had cut off in the first.
            _bus.UnRegister(Key, Fail);
            NoteAndFail("failed");
        }
    }

    [IsolatedFact]
    public void The_helper_undoes_only_its_own_registrations_and_a_pooled_bus_forgets_everything()
    {
        var helper = new EventRegisterHelper(_bus);
        _bus.Register(1, Listen);
        // The bus refuses this duplicate of key 1, so Reset must leave the earlier registration
        // alone and take back key 2.
        helper.Register(1, Listen);
        helper.Register(2, Listen);
        helper.Reset();
        _bus.Send(1);
        _bus.Send(2);
        AssertTrace("1()");

        // Key 1 is still registered here, so the false below shows that recycling cleared it.
        ObjectPool<EventSystem>.S.Recycle(_bus);
        Assert.False(ObjectPool<EventSystem>.S.Allocate().Send(1));
    }

    [IsolatedFact]
    public void Sending_without_parameters_allocates_nothing()
    {
        // The static lambda captures nothing, and a call without arguments passes a shared empty
        // array, which leaves the bus itself as the possible source of an allocation.
        _bus.Register(Key, static (_, _) => { });
        Assert.Equal(0, Headless.Allocated(() => _bus.Send(Key)));
    }

    private void Listen(int key, object[] param) => Note($"{key}({string.Join(',', param)})");
}
