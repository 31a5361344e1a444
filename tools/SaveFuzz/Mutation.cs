/*
 * Turns a seed and a case number into one damaged copy of one data file. Make draws the file, the
 * kind and the details from a single Random, so the order of the draws is part of what a case
 * number means. Some kinds work on the UTF-8 bytes, others rebuild the text around the root
 * element, and the four record kinds go through Records, which parses the XML, changes one record
 * and writes it out again. The texts passed in are left as they are.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace LanternStreet.SaveFuzz;

/// <summary>One damaged data file: which file, what was done to it, and its bytes.</summary>
public sealed record Mutation(string File, string Kind, string Detail, byte[] Bytes)
{
    /// <summary>
    /// Make picks by index, so adding, removing or reordering entries changes the damage behind
    /// existing case numbers. "garbage" has no case of its own in Make and falls to the default
    /// branch.
    /// </summary>
    public static readonly string[] Kinds =
        ["flip", "truncate", "duplicate", "remove", "number", "attribute", "encoding", "doctype", "huge", "empty", "garbage"];

    private static readonly string[] Numbers =
        ["NaN", "Infinity", "-Infinity", "1e309", "-1e309", "2147483648", "-2147483649", "-1", "1,5", "", "0x10", " 5", "5 ", "\uff11\uff12", "1e-50", "-0", "00001", "99999999999999999999", "1.5", "+3"];

    /// <summary>The case with this number: the same number always gives the same damage.</summary>
    public static Mutation Make(int seed, int caseNumber, IReadOnlyDictionary<string, string> files)
    {
        // Seed 1 with case 4711 gives 1,004,714. The sum is formed as a long and masked to 31
        // bits, so it cannot overflow or turn negative. Seeds share cases only at a distance: seed
        // 1, case 1,000,003 equals seed 2, case 0.
        var random = new Random((int)((seed * 1_000_003L + caseNumber) & 0x7fffffff));
        var names = LanternStreet.SaveFolder.DataFiles;
        var file = names[random.Next(names.Length)];
        var kind = Kinds[random.Next(Kinds.Length)];
        // Needs an entry for each name in SaveFolder.DataFiles, which Progress.Files provides; a
        // missing one throws.
        var text = files[file];
        var bytes = Encoding.UTF8.GetBytes(text);
        switch (kind)
        {
            case "flip":
                {
                    var copy = (byte[])bytes.Clone();
                    // One to eight flips. Two may hit the same bit and cancel out, so n is an
                    // upper limit on the changed bits.
                    var n = random.Next(1, 9);
                    for (var i = 0; i < n; i++) copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
                    return new Mutation(file, kind, $"{n} bit flips", copy);
                }
            case "truncate":
                {
                    // The cut is at most Length - 1, so at least one byte is lost; a cut at 0
                    // leaves an empty file.
                    var at = random.Next(bytes.Length);
                    return new Mutation(file, kind, $"cut at {at} of {bytes.Length}", bytes[..at]);
                }
            case "duplicate":
            case "remove":
            case "number":
            case "attribute":
                return Records(file, kind, text, random);
            case "encoding":
                {
                    var which = random.Next(5);
                    // Only the last arm rewrites the declared encoding; the others re-encode the
                    // text with its declaration unchanged. In Latin-1 the accented letter is the
                    // single byte E9, which followed by a space is not valid UTF-8.
                    return which switch
                    {
                        0 => new Mutation(file, kind, "UTF-16 LE with BOM", Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(text)).ToArray()),
                        1 => new Mutation(file, kind, "UTF-16 BE with BOM", Encoding.BigEndianUnicode.GetPreamble().Concat(Encoding.BigEndianUnicode.GetBytes(text)).ToArray()),
                        2 => new Mutation(file, kind, "UTF-8 with BOM", Encoding.UTF8.GetPreamble().Concat(bytes).ToArray()),
                        3 => new Mutation(file, kind, "UTF-16 LE without BOM", Encoding.Unicode.GetBytes(text)),
                        _ => new Mutation(file, kind, "Latin-1 declared, with an accented name",
                            Encoding.Latin1.GetBytes(text.Replace("encoding=\"utf-8\"", "encoding=\"ISO-8859-1\"").Replace("name=\"", "name=\"Caf\u00e9 "))),
                    };
                }
            case "doctype":
                {
                    var which = random.Next(3);
                    var root = text.IndexOf("<Infos", StringComparison.Ordinal) >= 0 ? "Infos" : "levels";
                    // Drops everything before the root element, because the new XML declaration
                    // must come first and the DOCTYPE must stand between it and the root.
                    var body = text[text.IndexOf("<" + root, StringComparison.Ordinal)..];
                    // In the last arm each level repeats the one below ten times: 10 characters in
                    // a, 100 in b, 1,000 in c and 10,000 in d.
                    var dtd = which switch
                    {
                        0 => $"<!DOCTYPE {root} [<!ENTITY x \"9999\">]>",
                        1 => $"<!DOCTYPE {root} [<!ENTITY x SYSTEM \"file:///etc/hostname\">]>",
                        _ => $"<!DOCTYPE {root} [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\"><!ENTITY c \"&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;\"><!ENTITY d \"&c;&c;&c;&c;&c;&c;&c;&c;&c;&c;\">]>",
                    };
                    var used = which == 2 ? "&d;" : "&x;";
                    // Replaces one attribute value, the first found from a random position in the
                    // first half of the body, so the entity is really referenced and not just
                    // declared.
                    var withEntity = new Regex("=\"[^\"]*\"").Replace(body, "=\"" + used + "\"", 1, random.Next(Math.Max(1, body.Length / 2)));
                    return new Mutation(file, kind, which switch { 0 => "internal entity", 1 => "external entity", _ => "entity bomb" },
                        Encoding.UTF8.GetBytes("<?xml version=\"1.0\"?>" + dtd + withEntity));
                }
            case "huge":
                {
                    var which = random.Next(3);
                    // The last closing tag is the root's, so the filling goes just inside the root
                    // and the document stays well formed.
                    var close = text.LastIndexOf("</", StringComparison.Ordinal);
                    var big = which switch
                    {
                        0 => text[..close] + new string(' ', 20 * 1024 * 1024) + text[close..],
                        1 => text[..close] + string.Concat(Enumerable.Repeat("<!-- padding padding padding padding -->", 200_000)) + text[close..],
                        _ => text[..close] + string.Concat(Enumerable.Repeat(FirstRecord(file, text), 30_000)) + text[close..],
                    };
                    return new Mutation(file, kind, which switch { 0 => "20 MiB of spaces", 1 => "8 MiB of comments", _ => "30,000 copies of a record" }, Encoding.UTF8.GetBytes(big));
                }
            case "empty":
                return new Mutation(file, kind, "zero bytes", []);
            default:
                {
                    var junk = new byte[random.Next(1, 4096)];
                    random.NextBytes(junk);
                    return new Mutation(file, kind, $"{junk.Length} random bytes", junk);
                }
        }
    }

    private static string FirstRecord(string file, string text)
    {
        var doc = new XmlDocument();
        doc.LoadXml(text);
        return doc.SelectSingleNode(Progress.RecordPath(file))!.OuterXml;
    }

    private static Mutation Records(string file, string kind, string text, Random random)
    {
        var doc = new XmlDocument();
        doc.LoadXml(text);
        var records = doc.SelectNodes(Progress.RecordPath(file))!.Cast<XmlElement>().ToList();
        // Expects at least one record: with an empty list the index 0 is out of range and throws.
        var r = records[random.Next(records.Count)];
        var label = r.GetAttribute("id") is { Length: > 0 } id ? "id " + id : r.ParentNode!.Name + " record";
        string detail;
        switch (kind)
        {
            case "duplicate":
                // The deep copy keeps its id and follows its source directly, so a reader meets
                // two records with the same id.
                r.ParentNode!.InsertAfter(r.CloneNode(true), r);
                detail = "duplicated " + label;
                break;
            case "remove":
                r.ParentNode!.RemoveChild(r);
                detail = "removed " + label;
                break;
            case "number":
                {
                    // Only attributes that now hold a number are candidates, and the chosen record
                    // must have at least one.
                    var attributes = r.Attributes.Cast<XmlAttribute>().Where(a => double.TryParse(a.Value, System.Globalization.CultureInfo.InvariantCulture, out _)).ToList();
                    var a = attributes[random.Next(attributes.Count)];
                    var value = Numbers[random.Next(Numbers.Length)];
                    detail = $"{label} {a.Name}=\"{value}\"";
                    a.Value = value;
                    break;
                }
            default:
                {
                    var a = r.Attributes[random.Next(r.Attributes.Count)];
                    detail = $"{label} lost {a.Name}";
                    r.RemoveAttribute(a.Name);
                    break;
                }
        }
        return new Mutation(file, kind, detail, Encoding.UTF8.GetBytes(doc.OuterXml));
    }
}
