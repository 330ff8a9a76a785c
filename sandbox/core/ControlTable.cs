using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zuvor.Sandbox;

/// <summary>What a server would do unasked, by name: tests call these and a person types them.</summary>
public sealed partial class ControlTable(World world)
{
    /// <summary>The slowest that bots may be made: their turns still run out, so every game still ends.</summary>
    public const double MostPace = 1_000;

    private readonly SortedDictionary<string, (string Help, Delegate Run)> controls = new(StringComparer.Ordinal);

    public string Help => string.Join('\n', controls.Select(pair => $"{Usage(pair.Key),-52} {pair.Value.Help}"));

    /// <summary>Arguments are values of the parameters' types, or their typed form.</summary>
    /// <exception cref="ArgumentException">There is no such control, or the arguments do not suit it.</exception>
    public object? Run(string name, params object?[] arguments)
    {
        if (!controls.TryGetValue(name, out var control))
            throw new ArgumentException($"There is no control \"{name}\". Try \"help\".");
        var parameters = control.Run.Method.GetParameters();
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(left => !left.HasDefaultValue))
            throw new ArgumentException($"Usage: {Usage(name)}");
        object?[] values = [.. parameters.Select((each, i) => i < arguments.Length ? Bind(arguments[i], each) : each.DefaultValue)];
        return control.Run.Method.Invoke(control.Run.Target, BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    /// <summary>Runs a typed line, in which double quotes hold words together, and returns what to print.</summary>
    public string Type(string line)
    {
        string[] words = [.. Word().Matches(line).Select(match => match.Groups["word"].Value)];
        try
        {
            return words switch
            {
                [] or ["help"] => Help,
                [var name, .. var rest] => Run(name, [.. rest])?.ToString() ?? "ok",
            };
        }
        catch (ArgumentException mistake)
        {
            return mistake.Message;
        }
    }

    /// <summary>
    /// A control's number, refused with a line before anything is done: one out of range would be booked and then fail
    /// wherever it is next written or read.
    /// </summary>
    /// <exception cref="ArgumentException">The number is below the least or above the most.</exception>
    public static T Within<T>(T value, T least, T most, string what) where T : INumber<T> =>
        value >= least && value <= most
            ? value
            : throw new ArgumentException(FormattableString.Invariant($"{value} will not do for {what}: from {least:N0} to {most:N0}."));

    /// <summary>A factor of the time that bots take: a bot's move would never come at an infinite one, nor be timed at NaN.</summary>
    /// <exception cref="ArgumentException">The pace is not above 0, or above <see cref="MostPace"/>.</exception>
    public static double Pace(double factor) =>
        factor > 0 && factor <= MostPace
            ? factor
            : throw new ArgumentException(FormattableString.Invariant($"{factor} will not do for a pace: above 0, up to {MostPace:N0}."));

    /// <summary>Ids joined by commas, each of which <paramref name="isKnown"/>, read before any of them is used.</summary>
    /// <exception cref="ArgumentException">One is not a number, or not known.</exception>
    public static int[] Ids(string text, Func<int, bool> isKnown, string what) =>
    [
        .. text.Split(',', StringSplitOptions.TrimEntries).Select(id =>
            int.TryParse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) && isKnown(number)
                ? number
                : throw new ArgumentException($"\"{id}\" will not do for {what}.")),
    ];

    internal void Add(string name, string help, Delegate run) => controls.Add(name, (help, run));

    private string Usage(string name) => string.Join(' ', [name, .. controls[name].Run.Method.GetParameters().Select(Usage)]);

    private static string Usage(ParameterInfo parameter)
    {
        var type = TypeOf(parameter);
        string form = type == typeof(bool) ? "on|off"
            : type.IsEnum ? string.Join('|', Enum.GetNames(type)).ToLowerInvariant()
            : parameter.Name!.ToUpperInvariant();
        return parameter.HasDefaultValue ? $"[{form}]" : form;
    }

    private object? Bind(object? argument, ParameterInfo parameter)
    {
        var type = TypeOf(parameter);
        if (argument is null || type.IsInstanceOfType(argument))
            return argument;
        string text = Convert.ToString(argument, CultureInfo.InvariantCulture)!;
        return Parse(text, type) ?? throw new ArgumentException($"\"{text}\" will not do for {Usage(parameter)}.");
    }

    private object? Parse(string text, Type type)
    {
        if (type == typeof(Account))
            return world.Accounts.Find(text);
        if (type == typeof(Server))
            return world.Servers.FirstOrDefault(server => server.Name == text || $"{server.Id}" == text);
        if (type == typeof(bool))
            return text switch { "on" => true, "off" => false, _ => null };
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out object? member) ? member : null;
        try
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    private static Type TypeOf(ParameterInfo parameter) =>
        Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;

    [GeneratedRegex("\"(?<word>[^\"]*)\"|(?<word>\\S+)")]
    private static partial Regex Word();
}
