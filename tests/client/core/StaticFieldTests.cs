using System.Reflection;
using System.Runtime.CompilerServices;
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

/// <summary>Two apps in one process share nothing, which is what lets tests run side by side.</summary>
public class StaticFieldTests
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData(typeof(App))]
    [InlineData(typeof(GameState))]
    [InlineData(typeof(Boot))]
    public void No_static_field_is_mutable(Type ofAssembly) => Assert.Empty(MutableStatics(ofAssembly.Assembly.GetTypes()));

    [Fact]
    public void The_guard_sees_fields_and_properties() => Assert.Equal(2, MutableStatics([typeof(Offender)]).Count());

    private static IEnumerable<string> MutableStatics(Type[] types) => types
        .Where(type => !IsGenerated(type))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral && !field.IsInitOnly)
        .Select(field => $"{field.DeclaringType}.{field.Name}");

    // The compiler caches lambdas in static fields of types of its own.
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) || IsGenerated(type.DeclaringType));

    private static class Offender
    {
        private static int count = 1;

        public static string? Name { get; set; }

        public static int Next() => count++;
    }
}
