using System.Xml;
using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>One file of a library. Its extension is everything from the first dot of its name: ".anim.xml".</summary>
public sealed class AssetFile
{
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

    /// <summary>The root element, with line numbers. A document type is refused.</summary>
    public XElement ReadXml()
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(Read()), new XmlReaderSettings { IgnoreWhitespace = true });
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new AssetException($"{FullName}:{exception.LineNumber}", exception.Message);
        }
    }

    /// <summary>"file:line" of something from <see cref="ReadXml"/>.</summary>
    public string PlaceOf(XObject part) => $"{FullName}:{((IXmlLineInfo)part).LineNumber}";
}
