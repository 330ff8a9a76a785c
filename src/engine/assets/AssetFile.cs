using System.Xml;
using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>One file of a library. Its extension is everything from the first dot of its name: ".anim.xml".</summary>
public sealed class AssetFile
{
    /// <summary>
    /// The most levels of elements in an XML asset: the deepest written keeps within ten. A tree is built in a time that
    /// grows with the square of its depth, and a zip of a few kilobytes can hold a file nested 200,000 deep.
    /// </summary>
    public const int DeepestXml = 64;

    /// <summary>
    /// The most attributes of one element in an XML asset: the richest written has 14. The XML reader takes a time that
    /// grows with the square of an element's attributes, seven seconds for 640,000 of them in 7 MB.
    /// </summary>
    public const int MostAttributes = 1024;

    private readonly Func<byte[]> read;

    public AssetFile(string fullName, Func<byte[]> read)
    {
        this.read = read;
        int name = fullName.LastIndexOf('/') + 1, dot = fullName.IndexOf('.', name);
        FullName = fullName;
        Folder = fullName[..name];
        Path = dot < 0 ? fullName : fullName[..dot];
    }

    public string FullName { get; }

    /// <summary>Empty, or ending in a slash.</summary>
    public string Folder { get; }

    /// <summary>Folder and name without the extension: what the asset is loaded by.</summary>
    public string Path { get; }

    public string Name => Path[Folder.Length..];

    public string Extension => FullName[Path.Length..];

    public byte[] Read() => read();

    public bool IsXml => Extension.EndsWith(".xml", StringComparison.Ordinal) || Extension == ".svg";

    /// <summary>The root element, with line numbers. A document type is refused, and so is one too costly to read.</summary>
    public XElement ReadXml()
    {
        byte[] bytes = Read();
        if (ShapeProblemOf(bytes) is { } problem)
            throw new AssetException(FullName, $"it {problem}");
        try
        {
            using var reader = XmlOf(bytes);
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new AssetException($"{FullName}:{exception.LineNumber}", exception.Message);
        }
    }

    /// <summary>
    /// What would make the file too costly to read as XML, found before any tree is built: "is nested more than 64 deep"
    /// or "has an element of more than 1024 attributes"; null if nothing.
    /// </summary>
    public string? ShapeProblem() => ShapeProblemOf(Read());

    // The attributes are counted first: the reader that finds the depth would take their time.
    private static string? ShapeProblemOf(byte[] bytes) =>
        HasTooManyAttributes(bytes) ? $"has an element of more than {MostAttributes} attributes"
        : IsTooDeep(bytes) ? $"is nested more than {DeepestXml} deep"
        : null;

    /// <summary>Counts the quoted values of each tag, passing over comments, character data and instructions, whose quotes are text.</summary>
    private static bool HasTooManyAttributes(ReadOnlySpan<byte> xml)
    {
        while (xml.IndexOf((byte)'<') is var start and >= 0)
        {
            xml = xml[(start + 1)..];
            var end = xml.StartsWith("!--"u8) ? "-->"u8 : xml.StartsWith("![CDATA["u8) ? "]]>"u8 : xml.StartsWith("?"u8) ? "?>"u8 : [];
            int values = 0, at;
            if (!end.IsEmpty)
                at = xml.IndexOf(end) is var skip and >= 0 ? skip + end.Length - 1 : -1;
            else
            {
                while ((at = xml.IndexOfAny((byte)'>', (byte)'"', (byte)'\'')) >= 0 && xml[at] != '>')
                {
                    int close = xml[(at + 1)..].IndexOf(xml[at]);
                    if (close < 0)
                        return false;
                    if (++values > MostAttributes)
                        return true;
                    xml = xml[(at + close + 2)..];
                }
            }
            if (at < 0)
                return false;
            xml = xml[(at + 1)..];
        }
        return false;
    }

    private static bool IsTooDeep(byte[] bytes)
    {
        try
        {
            using var reader = XmlOf(bytes);
            while (reader.Read())
            {
                if (reader is { NodeType: XmlNodeType.Element, Depth: >= DeepestXml })
                    return true;
            }
            return false;
        }
        catch (XmlException)
        {
            // Reading it says where it is malformed.
            return false;
        }
    }

    private static XmlReader XmlOf(byte[] bytes) => XmlReader.Create(new MemoryStream(bytes), new XmlReaderSettings { IgnoreWhitespace = true });

    /// <summary>"file:line" of something from <see cref="ReadXml"/>.</summary>
    public string PlaceOf(XObject part) => $"{FullName}:{((IXmlLineInfo)part).LineNumber}";
}
