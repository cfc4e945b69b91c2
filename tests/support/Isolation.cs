/*
 * Runs each isolated test in a load context of its own, so that statics set by one test are not
 * seen by the next. The two attributes lead xunit to the discoverer, which wraps the method in one
 * test case. When run, the case goes straight to the fresh runner, or for a theory through a
 * runner that reads the rows and makes a fresh runner for each. The fresh runner loads new copies
 * of the assemblies, finds the method's twin there, invokes it and unloads the context.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests;

/// <summary>A fact that runs, with its class's constructor and disposal, on fresh copies of the product's statics.</summary>
[XunitTestCaseDiscoverer("Tests.IsolatedDiscoverer", "Lunetra.Tests")]
public class IsolatedFactAttribute : FactAttribute
{
    /// <summary>System commands, with spaces between, without which the test is skipped.</summary>
    public string Needs { get; set => Skip = SystemTools.ReasonToSkip(field = value); } = "";
}

/// <summary>A theory whose rows each run on fresh statics. A row holds only primitives, texts, enums and arrays of the first two.</summary>
[XunitTestCaseDiscoverer("Tests.IsolatedDiscoverer", "Lunetra.Tests")]
public class IsolatedTheoryAttribute : TheoryAttribute
{
    /// <summary>System commands, with spaces between, without which the test is skipped.</summary>
    public string Needs { get; set => Skip = SystemTools.ReasonToSkip(field = value); } = "";
}

public sealed class IsolatedDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    /// <summary>
    /// Yields one case for a whole theory too; its rows are read only when the case runs.
    /// </summary>
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        [new IsolatedTestCase(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method)];
}

public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the deserialiser only.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod method)
        : base(diagnostics, display, options, method)
    {
    }

    /// <summary>
    /// A skipped theory also takes the second branch: its rows are not read, and the base runner
    /// reports one skip without invoking anything, so the empty argument list does no harm.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors, CancellationTokenSource stop) =>
        Method.GetParameters().Any() && SkipReason is null
            ? new TheoryRunner(this, constructorArguments, diagnostics, bus, errors, stop).RunAsync()
            : new FreshRunner(new XunitTest(this, DisplayName), bus, constructorArguments, Method.ToRuntimeMethod(), [], SkipReason, errors, stop)
                .RunAsync();

    private sealed class TheoryRunner(
        IsolatedTestCase test, object[] constructorArguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, null, constructorArguments, diagnostics, bus, errors, stop)
    {
        /// <summary>
        /// Called once for each row. The row gets its own aggregator, seeded with the errors so
        /// far, so that its failure does not carry over to the next row.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method, object[] arguments, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> attributes, ExceptionAggregator errors, CancellationTokenSource stop) =>
            new FreshRunner(test, bus, constructorArguments, method, arguments, skipReason, new ExceptionAggregator(errors), stop);
    }

    private sealed class FreshRunner(
        ITest test, IMessageBus bus, object[] constructorArguments, MethodInfo method, object[] arguments, string? skipReason, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestRunner(test, bus, method.ReflectedType, constructorArguments, method, arguments, skipReason, [], errors, stop)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator errors)
        {
            var context = new FreshContext();
            try
            {
                var method = context.Twin(TestMethod);
                // The invoker constructs this class, and the twin method accepts only an instance
                // of the copied type, not of the type xunit discovered.
                var testClass = method.Module.Assembly.GetType(TestClass.FullName!)!;
                // An enum of a reloaded assembly is a different type in the copy, and the call
                // would reject the old one. A value of 2 becomes the copy's member 2; primitives
                // and texts are shared and pass unchanged.
                var arguments = TestMethodArguments.Zip(
                    method.GetParameters(), (value, parameter) => value is Enum ? Enum.ToObject(parameter.ParameterType, value) : value);
                // Awaited inside the try, so that an asynchronous test has ended before its
                // context is unloaded.
                return await new XunitTestInvoker(
                    Test, MessageBus, testClass, ConstructorArguments, method, [.. arguments], [], errors, CancellationTokenSource).RunAsync();
            }
            finally
            {
                context.Unload();
            }
        }
    }
}
