using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zingo.Tests;

/// <summary>
/// Runs every test case of an assembly side by side with the others, not only those of other classes: a class of long plays
/// would otherwise run them one after the other on one core, and set the suite's time alone.
/// </summary>
/// <remarks>
/// Each game keeps its state for itself and each test makes its own, so tests of one class share nothing. Those marked with
/// the trait <see cref="Long"/> start first, so that none of them is left to run alone at the end. A collection whose
/// definition turns parallel runs off (one that touches the whole process, such as its collector) keeps its tests
/// together, and runs alone after the rest.
/// </remarks>
public sealed class SideBySide(IMessageSink sink) : XunitTestFramework(sink)
{
    /// <summary>The trait, "Run" = "Long", of a test that plays minutes of game time: <c>--filter Run!=Long</c> leaves them out.</summary>
    public const string Long = "Long";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    sealed class Runner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, [.. testCases.Select(test => new Apart(test))], diagnostics, execution, options)
    {
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync();
            var longOnes = TestCases.Where(IsLong).Select(test => test.TestMethod.TestClass.TestCollection.UniqueID).ToHashSet();
            TestCollectionOrderer = new LongFirst(longOnes);
        }

        static bool IsLong(IXunitTestCase test) =>
            test.Traits.TryGetValue("Run", out var values) && values.Contains(Long, StringComparer.Ordinal);
    }

    sealed class LongFirst(HashSet<Guid> longOnes) : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            testCollections.OrderBy(collection => longOnes.Contains(collection.UniqueID) ? 0 : 1)
                .ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);
    }

    /// <summary>
    /// A test case in a collection of its own, which runs as the case itself does; one of a collection that must run alone stays
    /// in it.
    /// </summary>
    // It is made and run in the one process, and never sent elsewhere to be rebuilt.
#pragma warning disable xUnit3001
    sealed class Apart(IXunitTestCase test) : LongLivedMarshalByRefObject, IXunitTestCase
#pragma warning restore xUnit3001
    {
        public ITestMethod TestMethod { get; } = RunsAlone(test.TestMethod.TestClass.TestCollection)
            ? test.TestMethod
            : new TestMethod(
                new TestClass(new TestCollection(test.TestMethod.TestClass.TestCollection.TestAssembly, null, test.DisplayName),
                    test.TestMethod.TestClass.Class),
                test.TestMethod.Method);

        public string DisplayName => test.DisplayName;
        public string SkipReason => test.SkipReason;
        public ISourceInformation SourceInformation { get => test.SourceInformation; set => test.SourceInformation = value; }
        public object[] TestMethodArguments => test.TestMethodArguments;
        public Dictionary<string, List<string>> Traits => test.Traits;
        public string UniqueID => test.UniqueID;
        public Exception InitializationException => test.InitializationException;
        public IMethodInfo Method => test.Method;
        public int Timeout => test.Timeout;

        public Task<RunSummary> RunAsync(
            IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
            ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
            test.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);

        public void Serialize(IXunitSerializationInfo info) => test.Serialize(info);

        public void Deserialize(IXunitSerializationInfo info) => throw new NotSupportedException();

        static bool RunsAlone(ITestCollection collection) =>
            collection.CollectionDefinition?.GetCustomAttributes(typeof(CollectionDefinitionAttribute)).SingleOrDefault()
                ?.GetNamedArgument<bool>(nameof(CollectionDefinitionAttribute.DisableParallelization)) == true;
    }
}
