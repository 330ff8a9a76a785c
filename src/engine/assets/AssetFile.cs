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

    /// <summary>The root element, with line numbers. A document type is refused, and so is one nested too deep.</summary>
    public XElement ReadXml()
    {
        byte[] bytes = Read();
        if (IsTooDeep(bytes))
            throw new AssetException(FullName, $"it is nested more than {DeepestXml} deep");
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

    /// <summary>Whether the file holds elements nested more than <see cref="DeepestXml"/> deep; found before any tree is built.</summary>
    public bool IsTooDeep() => IsTooDeep(Read());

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
