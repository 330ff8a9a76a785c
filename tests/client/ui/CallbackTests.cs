/*
 * Checks two ways of calling back. BVXSelector finds a method by its name on a target, or wraps a
 * delegate, and runs it with performSelector; Result.Match picks one of two handlers. The small
 * Screen and Lobby classes offer methods of different visibility that note their calls in a list,
 * so the tests can compare what ran and in which order.
 */
using System.Reflection;

namespace Zuvor.Client.Tests;

public class CallbackTests
{
    private class Screen
    {
        public readonly List<string> Calls = [];

        protected void Inherited() => Calls.Add("inherited");
    }

    private sealed class Lobby : Screen
    {
        /// <summary>
        /// A static method isn't found by the selector, so this exception must never surface;
        /// MissingMethodException is expected instead.
        /// </summary>
        public static void Shared() => throw new InvalidOperationException();

        public void Twice() => Calls.Add("twice");

        public void Twice(int times) => Calls.Add($"twice {times}");

        private void One(int seat) => Calls.Add($"one {seat}");

        private void Two(string? a, string? b) => Calls.Add($"two {a}{b}");

        private void Fails() => throw new FormatException(Calls.ToString());
    }

    [Fact]
    public void A_selector_calls_private_and_inherited_methods_with_the_arguments_given()
    {
        var lobby = new Lobby();
        // A lone null means no arguments, as Inherited takes none. Next to "b" below, null is
        // itself the first argument.
        new BVXSelector(lobby, "Inherited").performSelector(null);
        new BVXSelector(lobby, "One").performSelector(3);
        new BVXSelector(lobby, "Two").performSelector(null, "b");
        new BVXSelector((int n) => lobby.Calls.Add($"lambda {n}")).performSelector(7);
        Assert.Equal(["inherited", "one 3", "two b", "lambda 7"], lobby.Calls);
    }

    [Fact]
    public void An_overloaded_name_fails_when_made_and_other_mistakes_when_called()
    {
        Assert.Throws<AmbiguousMatchException>(() => new BVXSelector(new Lobby(), "Twice"));
        // Names are case-sensitive, so "one" doesn't find One. Fails must deliver its own
        // FormatException, not one wrapped by reflection.
        foreach (var (name, failure) in new[]
        {
            ("one", typeof(MissingMethodException)), ("Shared", typeof(MissingMethodException)),
            ("One", typeof(TargetParameterCountException)), ("Fails", typeof(FormatException)),
        })
        {
            // The selector is made outside the assertion, so an error that came already at this
            // point would fail the test.
            var selector = new BVXSelector(new Lobby(), name);
            Assert.Throws(failure, () => selector.performSelector());
        }
    }

    [Fact]
    public void A_result_runs_exactly_one_handler_and_wants_both()
    {
        List<string> calls = [];
        // A default result counts as a failure without an Error, so its handler receives null and
        // notes "error " with nothing after it.
        foreach (var result in new[] { Result<int>.Ok(5), Result<int>.Err(new Error(1, "lost")), default })
            result.Match(value => calls.Add($"ok {value}"), error => calls.Add($"error {error?.Code}{error?.Message}"));
        // The missing handler is reported even though it isn't the one needed, and only after the
        // other has run: "first" is in the list.
        var missing = Assert.Throws<Exception>(() => Result<Unit>.Ok(Unit.Value).Match(_ => calls.Add("first"), null!));

        Assert.Equal(["ok 5", "error 1lost", "error ", "first"], calls);
        Assert.Equal("Match callback is null!", missing.Message);
    }
}
