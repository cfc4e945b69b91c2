/*
 * Checks the bridge, which reaches registered classes by text name and finds their members by name
 * and argument types. The constructor registers Counter under a name before each test; the tests
 * build it, call it, read its fields and let it call back a Listener proxy. What has no exact
 * answer must end in a BridgeException.
 */
namespace Tests.Platform;

public sealed class BridgeTests
{
    private const string Name = "test.Counter";

    public BridgeTests() => Bridge.Register<Counter>(Name);

    [IsolatedFact]
    public void ObjectsAreBuiltCalledAndRead()
    {
        var counters = new BridgeClass(Name);
        var counter = new BridgeObject(Name, 2);
        // The static call makes a counter of 3, which is passed back as an argument: 2 + 3 = 5.
        BridgeObject sum = counter.Call<BridgeObject>("plus", counters.CallStatic<BridgeObject>("of", 3));

        Assert.Equal((5, Name, "steps"), (sum.Get<int>("count"), sum.ClassName, counters.GetStatic<string>("UNIT")));
        Assert.Null(counter.Call<BridgeObject?>("parent"));
        // The exception thrown inside plus must arrive as it is, because Throws accepts only that
        // exact type.
        Assert.Throws<OverflowException>(() => new BridgeObject(Name, int.MaxValue).Call("plus", counter));
    }

    /// <summary>
    /// An int and a long each find their own overload. A float has none and falls to object, while
    /// null goes to string, which is more specific than object.
    /// </summary>
    [IsolatedFact]
    public void OverloadsGoByCountAndType()
    {
        var counter = new BridgeObject(Name, 0);

        Assert.Equal("nothing", counter.Call<string>("kind"));
        Assert.Equal("int", counter.Call<string>("kind", 1));
        Assert.Equal("long", counter.Call<string>("kind", 1L));
        Assert.Equal("text", counter.Call<string>("kind", "a"));
        Assert.Equal("object", counter.Call<string>("kind", 1f));
        Assert.Equal("text", counter.Call<string>("kind", null));
        Assert.Equal(2, counter.Call<int>("length", new[] { "a", "b" }));
    }

    /// <summary>
    /// Names are case-sensitive, inherited members such as ToString are out of reach, and static
    /// and instance members do not stand in for each other. Values are not converted: 1L does not
    /// fit an int, nor does an int field read as long. Null for length fits both array overloads,
    /// so neither is chosen.
    /// </summary>
    [IsolatedFact]
    public void NothingUnknownGetsAnAnswer()
    {
        var counters = new BridgeClass(Name);
        var counter = new BridgeObject(Name, 0);
        Action[] mistakes =
        [
            () => _ = new BridgeClass("test.Countre"),
            () => _ = new BridgeObject(Name),
            () => counter.Call("Plus", counter),
            () => counter.Call("ToString"),
            () => counter.Call("of", 1),
            () => counters.CallStatic("kind"),
            () => counters.CallStatic("of", 1L),
            () => counters.CallStatic("of", null),
            () => counter.Call("kind", DayOfWeek.Monday),
            () => counter.Call("kind", new List<int>()),
            () => counter.Call("length", null),
            () => counter.Call("tell", new Listener("test.Other")),
            () => counter.Call<int>("kind"),
            () => counter.Call<int>("parent"),
            () => counter.Call<string>("reset"),
            () => counter.Get<long>("count"),
            () => counter.Get<BridgeObject>("count"),
            () => counter.Get<int>("total"),
            () => new Listener("test.Listener").Invoke("onCount", 1),
        ];

        Assert.All(mistakes, mistake => Assert.Throws<BridgeException>(mistake));
        // The message shows the argument with a type suffix, which tells the 1.5 of a double from
        // other numbers.
        Assert.Equal("test.Counter has no of(1.5d).", Assert.Throws<BridgeException>(() => counters.CallStatic("of", 1.5)).Message);
    }

    /// <summary>
    /// tell hands its own Counter to the proxy, which receives it as a BridgeObject and reads the
    /// count through the bridge. The string returned by onCount travels back as the result of tell.
    /// </summary>
    [IsolatedFact]
    public void AProxyIsCalledBackByNameAndAnswers() =>
        Assert.Equal("7 steps", new BridgeObject(Name, 7).Call<string>("tell", new Listener("test.Listener")));

    [IsolatedFact]
    public void AClassCanBeReplacedAndRemoved()
    {
        // Registering a name again replaces its class, with no Unregister in between.
        Bridge.Register(Name, typeof(Math));
        Assert.Equal(4, new BridgeClass(Name).CallStatic<int>("Abs", -4));

        Bridge.Unregister(Name);
        Assert.Throws<BridgeException>(() => new BridgeClass(Name));
    }

    [IsolatedFact]
    public void CallsAreRecordedFromAnyThreadUntilTheRecordingEnds()
    {
        BridgeRecording recording = Bridge.Record();
        var counter = new BridgeObject(Name, 1);
        counter.Call("length", new long[] { 4, 5 });
        // Take also empties the recording. That is why the count below is exactly the 200 parallel
        // calls, without these two and without the one made after Dispose.
        Assert.Equal(["Counter.new(1)", "Counter.length([4L, 5L])"], recording.Take());

        Parallel.For(0, 200, _ => counter.Call("kind"));
        recording.Dispose();
        counter.Call("kind");
        Assert.Equal(200, recording.Calls.Count);
    }

    private sealed class Counter(int start)
    {
        public const string UNIT = "steps";

        public int count = start;

        public static Counter of(int count) => new(count);

        /// <summary>
        /// Without checked, the sum of int.MaxValue and 2 would wrap round silently and the
        /// overflow test would fail.
        /// </summary>
        public Counter plus(Counter other) => new(checked(count + other.count));
        public Counter? parent() => null;
        public void reset() => count = 0;
        public string kind() => "nothing";
        public string kind(object value) => "object";
        public string kind(int value) => "int";
        public string kind(long value) => "long";
        public string kind(string? value) => "text";
        public int length(string[] values) => values.Length;
        public int length(long[] values) => values.Length;
        /// <summary>
        /// The attribute names the interface that the proxy must carry; a Listener made for another
        /// name is refused.
        /// </summary>
        public object? tell([Implements("test.Listener")] BridgeProxy listener) => listener.Invoke("onCount", this, UNIT);
    }

    private sealed class Listener(string interfaceName) : BridgeProxy(interfaceName)
    {
        /// <summary>
        /// Found by name and argument count, so it must keep this spelling and both parameters.
        /// </summary>
        public string onCount(BridgeObject counter, string unit) => $"{counter.Get<int>("count")} {unit}";
    }
}
