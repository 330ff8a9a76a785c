/*
 * Converts text to a value by testing the wanted type against a chain of cases. TryRead answers
 * null for text that does not fit, and Read turns that null into an exception naming the place.
 * Colours and assets are looked up through the library, arrays come back to TryRead word by word,
 * and types without a case of their own are read as a list of floats that FromNumbers fits to the
 * type.
 */
using System.Globalization;

namespace Zuvor.Engine;

/// <summary>Reads the text of an attribute as a value of a given type. Other XML assets use it too.</summary>
public sealed class ValueReader(AssetLibrary library)
{
    private static readonly Dictionary<string, Vector2> NamedPoints = new()
    {
        ["top-left"] = new(0, 1), ["top"] = new(0.5f, 1), ["top-right"] = new(1, 1),
        ["left"] = new(0, 0.5f), ["center"] = new(0.5f), ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0), ["bottom"] = new(0.5f, 0), ["bottom-right"] = new(1, 0),
    };

    public T Read<T>(string text, string place) => (T)Read(typeof(T), text, place);

    /// <exception cref="AssetException">The text is no such value; the message names the place.</exception>
    public object Read(Type type, string text, string place)
    {
        // An int? is read as an int; the boxed result still casts to int? in the generic Read.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return TryRead(type, text) ?? throw new AssetException(place, $"there is no {type.Name} \"{text}\"");
    }

    internal T Read<T>(Setting setting) => Read<T>(setting.Value, setting.Place);

    private object? TryRead(Type type, string text)
    {
        if (type == typeof(string))
            return text.Replace("\\n", "\n");
        if (type == typeof(bool))
            return bool.TryParse(text, out bool flag) ? flag : null;
        if (type == typeof(Color))
            return library.Styles.FindColor(text);
        if (type == typeof(TextLook))
            return TextLook.TryRead(text, library.Styles.FindColor);
        // Text that names no point goes on to the numbers below, so "0.5 1" means the same as
        // "top".
        if (type == typeof(Vector2) && NamedPoints.TryGetValue(text, out var point))
            return point;
        // Hyphens are dropped and case is ignored: "card-on-hand" gives CardOnHand.
        if (type.IsEnum)
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out object? member) ? member : null;
        if (type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAsset<>)))
            return Methods.Call(library, typeof(AssetLibrary).GetMethod(nameof(library.Resolve))!.MakeGenericMethod(type), text);
        // Each word is one element, so a Vector2[] from "1 2" holds (1, 1) and (2, 2), not one
        // point.
        if (type.IsArray)
            return TryReadAll(type.GetElementType()!, text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // A float cannot hold every whole number: read that way, 16777217 would become 16777216.
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out int small) ? small : null;
        if (type == typeof(long))
            return long.TryParse(text, CultureInfo.InvariantCulture, out long large) ? large : null;
        if (type == typeof(double))
            return double.TryParse(text, CultureInfo.InvariantCulture, out double precise) ? precise : null;
        return FromNumbers(type, Numbers(text));
    }

    private Array? TryReadAll(Type type, string[] words)
    {
        var values = Array.CreateInstance(type, words.Length);
        for (int i = 0; i < words.Length; i++)
        {
            if (TryRead(type, words[i]) is not { } value)
                return null;
            values.SetValue(value, i);
        }

        return values;
    }

    /// <summary>
    /// The count of numbers picks the meaning: Insets from "4 8" get 4 at left and right, 8 at top
    /// and bottom. A count without a case gives null.
    /// </summary>
    private static object? FromNumbers(Type type, float[] numbers) => (type.Name, numbers) switch
    {
        (nameof(Single), [var value]) => value,
        (nameof(Vector2), [var both]) => new Vector2(both),
        (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
        (nameof(Vector3), [var x, var y]) => new Vector3(x, y, 0),
        (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
        (nameof(Insets), [var all]) => new Insets(all),
        (nameof(Insets), [var x, var y]) => new Insets(x, y, x, y),
        (nameof(Insets), [var left, var top, var right, var bottom]) => new Insets(left, top, right, bottom),
        (nameof(Rect), [var x, var y, var width, var height]) => new Rect(x, y, width, height),
        _ => null,
    };

    private static float[] Numbers(string text)
    {
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        // One bad word spoils the lot: "1 x" becomes 1 and NaN, then an empty array, which no case
        // in FromNumbers accepts. Infinity is refused the same way.
        return numbers.All(float.IsFinite) ? numbers : [];
    }
}
