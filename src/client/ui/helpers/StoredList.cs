using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace bvx.zuvor;

/// <summary>A list of texts in the MS-NRBF layout that installed clients keep. No type that the bytes name is ever made.</summary>
internal static class StoredList
{
    private const string ListType = "System.Collections.Generic.List`1[[System.String, mscorlib]]";
    private const int ListId = 1, ItemsId = 2;

    public static byte[] Write(IReadOnlyCollection<string> texts)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        void Record(SerializationRecordType type, params int[] numbers)
        {
            writer.Write((byte)type);
            Array.ForEach(numbers, writer.Write);
        }

        Record(SerializationRecordType.SerializedStreamHeader, ListId, -1, 1, 0);
        Record(SerializationRecordType.SystemClassWithMembersAndTypes, ListId);
        writer.Write(ListType);
        writer.Write(3);
        Array.ForEach(["_items", "_size", "_version"], writer.Write);
        writer.Write([6, 0, 0, 8, 8]); // an array of texts and two primitives, both 32-bit integers
        Record(SerializationRecordType.MemberReference, ItemsId);
        writer.Write(texts.Count);
        writer.Write(0);
        Record(SerializationRecordType.ArraySingleString, ItemsId, texts.Count);
        foreach (var (index, text) in texts.Index())
        {
            Record(SerializationRecordType.BinaryObjectString, ItemsId + 1 + index);
            writer.Write(text);
        }
        Record(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>The texts, or none at all when the bytes hold anything else.</summary>
    public static List<string> Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            // A few bytes can claim an array of billions of blanks.
            if (root is ClassRecord list && list.TypeNameMatches(typeof(List<string>))
                && list.GetArrayRecord("_items") is SZArrayRecord<string> items && items.Length <= bytes.Length)
                return [.. items.GetArray().Take(list.GetInt32("_size")).OfType<string>()];
        }
        catch (Exception e) when (e is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // Damaged bytes read as empty too.
        }
        return [];
    }
}
