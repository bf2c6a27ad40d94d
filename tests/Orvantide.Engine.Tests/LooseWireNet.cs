using System.Reflection;
using Xunit.Sdk;

[assembly: Orvantide.Testing.LooseWireNet]

namespace Orvantide.Testing;

/// <summary>
/// Fails every test in which a runtime met a loose wire, naming each, unless the test or its class says with
/// <see cref="MeetsLooseWiresAttribute"/> that it expects it. Wires count from the end of the test before, so those met
/// while the test's class was made count too.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class LooseWireNetAttribute : BeforeAfterTestAttribute
{
    private static readonly List<string> Met = [];

    static LooseWireNetAttribute() =>
        Runtime.LooseWireMet += wire =>
        {
            lock (Met)
                Met.Add(wire);
        };

    public override void After(MethodInfo methodUnderTest)
    {
        string[] met;
        lock (Met)
        {
            met = [.. Met];
            Met.Clear();
        }
        var expected = (
            methodUnderTest.GetCustomAttribute<MeetsLooseWiresAttribute>()
            ?? methodUnderTest.DeclaringType?.GetCustomAttribute<MeetsLooseWiresAttribute>()
        )?.Texts;
        var unexpected = met.Where(wire => expected is null || (expected.Length > 0 && !expected.Any(wire.Contains)))
            .ToList();
        if (unexpected.Count > 0)
            throw new XunitException(
                $"The test met {unexpected.Count} loose wire(s):{Environment.NewLine}{string.Join(Environment.NewLine, unexpected)}"
            );
    }
}

/// <summary>
/// Says that a test meets loose wires on purpose: those that contain one of <see cref="Texts"/>, or any when none is given.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class)]
public sealed class MeetsLooseWiresAttribute(params string[] texts) : Attribute
{
    public string[] Texts { get; } = texts;
}
