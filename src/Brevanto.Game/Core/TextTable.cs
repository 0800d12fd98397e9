/*
 * Reads an XML file into one Texts per language and serves them by Language. Load gives the asset
 * library a callback that runs the constructor, which reads the records and checks their count. A
 * wrong count or a repeated key therefore throws during loading, not at a lookup.
 */
using System.Xml.Linq;

namespace Brevanto.Game.Core;

/// <summary>An XML file under assets/Text: one record a language, in language order, whose children are texts by key.</summary>
public sealed class TextTable
{
    private readonly List<Texts> records;

    private TextTable(string file, string recordName)
    {
        records = [.. XDocument.Load(file).Descendants(recordName).Select(Read)];
        if (records.Count != Languages.All.Count)
        {
            throw new InvalidDataException($"it has {records.Count} <{recordName}> records instead of {Languages.All.Count}");
        }
    }

    /// <summary>
    /// The enum's number is the list position, so reordering Language means reordering the records
    /// in the files too.
    /// </summary>
    public Texts this[Language language] => records[(int)language];

    /// <param name="path">Such as "dictionary" or "Pages/Juego2_3".</param>
    public static TextTable Load(AssetLibrary assets, string path, string recordName = "language") =>
        assets.Load($"Text/{path}.xml", file => new TextTable(file, recordName));

    private static Texts Read(XElement record, int index)
    {
        var entries = new OrderedDictionary<string, string>();
        foreach (var entry in record.Elements())
        {
            // Blank text is stored as "", which is also what Texts returns for a missing key.
            if (!entries.TryAdd(entry.Name.LocalName, string.IsNullOrWhiteSpace(entry.Value) ? "" : entry.Value))
            {
                throw new InvalidDataException($"record {index} has <{entry.Name}> twice");
            }
        }

        return new Texts(entries);
    }
}
