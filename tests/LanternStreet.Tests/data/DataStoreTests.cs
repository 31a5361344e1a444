/*
 * Checks the storage layer beneath the game: XmlManager's default files with their writable
 * copies, and IOUntility's file writing. The first GetXml copies a default into the data folder;
 * later reads and SetXml work on that copy, while GetXmlDoc keeps reading the default. Most tests
 * therefore call GetXml once before they update. xUnit creates a new instance for each test, so
 * each starts with fresh defaults and no writable copies.
 */
using System.Xml;
using LanternStreet.Runtime;

namespace LanternStreet.Tests.data;

public sealed class DataStoreTests : IDisposable
{
    private readonly FixtureAssets _fixture = new();
    private readonly GameSession _session;

    /// <summary>
    /// The defaults are written before the session opens on their folder. The ids "3" and "03" are
    /// equal as numbers but not as text, which the update by id relies on. SkillInfo is left out on
    /// purpose for the test of a missing default.
    /// </summary>
    public DataStoreTests()
    {
        WriteDefault("levelLock", """<levels><level id="1" name="One" lock="1"/><level id="3" name="Three" lock="0"/><level id="03" name="Odd" lock="0"/></levels>""");
        WriteDefault("HeroInfo", """<Infos><Info hp="200" mp="60" atk="10" def="0" CHM="4" CMM="6" CAM="100" CDM="50" money="450"/></Infos>""");
        _session = new GameSession(_fixture.Root);
    }

    /// <summary>
    /// The session goes first because it was opened on the fixture's folder.
    /// </summary>
    public void Dispose()
    {
        _session.Dispose();
        _fixture.Dispose();
    }

    private void WriteDefault(string name, string xml) => _fixture.With(name, xml);

    private static string Writable(string name) => XmlManager.WritablePath(name);

    [Fact]
    public void The_first_read_seeds_a_writable_copy_which_later_reads_use_even_if_the_default_changes()
    {
        Assert.False(File.Exists(Writable("HeroInfo")));
        var first = XmlManager.GetXml("HeroInfo", "/Infos/Info");
        Assert.Equal("450", Assert.Single(first).GetAttribute("money"));
        Assert.True(File.Exists(Writable("HeroInfo")));

        // Changes the default only after the copy exists; a reader that went back to the default
        // would now return 1.
        WriteDefault("HeroInfo", """<Infos><Info money="1"/></Infos>""");
        Assert.Equal("450", XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money"));
    }

    [Fact]
    public void Deleting_the_writable_copy_resets_the_file_to_its_defaults()
    {
        // The read is there for its side effect: SetXml fails when no writable copy exists.
        XmlManager.GetXml("HeroInfo", "/Infos/Info");
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "money", "999");
        Assert.Equal("999", XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money"));
        IOUntility.DeleteFile(Writable("HeroInfo"));
        Assert.Equal("450", XmlManager.GetXml("HeroInfo", "/Infos/Info")[0].GetAttribute("money"));
    }

    [Fact]
    public void Update_by_id_matches_the_id_text_exactly()
    {
        XmlManager.GetXml("levelLock", "/levels/level");
        // Comparing ids as numbers would unlock "03" as well. Level 1 was open already and must
        // stay so.
        XmlManager.SetXml("levelLock", "/levels/level", 3, "lock", "1");
        var locks = XmlManager.GetXml("levelLock", "/levels/level").ToDictionary(e => e.GetAttribute("id"), e => e.GetAttribute("lock"));
        Assert.Equal("1", locks["3"]);
        Assert.Equal("0", locks["03"]);
        Assert.Equal("1", locks["1"]);
    }

    [Fact]
    public void Update_for_all_records_sets_every_one_and_creates_a_missing_attribute()
    {
        XmlManager.GetXml("levelLock", "/levels/level");
        // Without an id the update applies to each matching record. None of the records has a
        // course attribute at the start, so it has to be created.
        XmlManager.SetXml("levelLock", "/levels/level", "course", "0");
        Assert.All(XmlManager.GetXml("levelLock", "/levels/level"), e => Assert.Equal("0", e.GetAttribute("course")));
    }

    [Fact]
    public void An_update_without_a_writable_copy_fails_and_creates_nothing()
    {
        // No read comes first, so there is no copy to update. ThrowsAny also accepts exceptions
        // derived from IOException, such as FileNotFoundException.
        Assert.ThrowsAny<IOException>(() => XmlManager.SetXml("levelLock", "/levels/level", 1, "lock", "1"));
        Assert.False(File.Exists(Writable("levelLock")));
    }

    [Fact]
    public void The_default_document_is_returned_even_when_a_writable_copy_exists()
    {
        XmlManager.GetXml("HeroInfo", "/Infos/Info");
        XmlManager.SetXml("HeroInfo", "/Infos/Info", "money", "5");
        var doc = XmlManager.GetXmlDoc("HeroInfo");
        Assert.Equal("450", ((XmlElement)doc.SelectSingleNode("/Infos/Info")!).GetAttribute("money"));
    }

    [Fact]
    public void A_path_that_matches_nothing_gives_an_empty_list()
    {
        // The root element of this file is levels, so the path finds nothing; the result is an
        // empty list and not null or an exception.
        Assert.Empty(XmlManager.GetXml("levelLock", "/Infos/Info"));
    }

    [Fact]
    public void A_missing_default_fails_on_first_read_and_makes_no_copy()
    {
        Assert.Throws<FileNotFoundException>(() => XmlManager.GetXml("SkillInfo", "/Infos/skill"));
        Assert.False(File.Exists(Writable("SkillInfo")));
    }

    [Fact]
    public void A_malformed_writable_copy_is_named_in_the_log_and_kept_byte_for_byte_beside_the_rebuilt_one()
    {
        // The Info element is never closed, so there is no complete record to rescue and the money
        // goes back to 450 instead of staying 10.
        const string broken = "<Infos><Info money=\"10\"></Infos";
        IOUntility.CreateFile(Writable("HeroInfo"), broken);
        var records = XmlManager.GetXml("HeroInfo", "/Infos/Info");
        Assert.Equal("450", Assert.Single(records).GetAttribute("money"));
        Assert.True(Log.Contains("HeroInfo.xml"));
        var aside = Assert.Single(Directory.GetFiles(_session.DataDir, "HeroInfo.xml.bad-*"));
        Assert.Equal(broken, File.ReadAllText(aside));
    }

    [Fact]
    public void A_document_type_with_entities_is_refused_rather_than_expanded()
    {
        var secret = Path.Combine(_session.DataDir, "secret.txt");
        // A known text in a local file. If the parser resolved the external entity, this text
        // would turn up as the money value.
        File.WriteAllText(secret, "do-not-read");
        IOUntility.CreateFile(Writable("HeroInfo"),
            $"<!DOCTYPE Infos [<!ENTITY x SYSTEM \"file://{secret}\">]><Infos><Info money=\"&x;\"/></Infos>");
        var money = Assert.Single(XmlManager.GetXml("HeroInfo", "/Infos/Info")).GetAttribute("money");
        Assert.Equal("450", money);
        // The rebuilt copy is checked too, since an expanded entity could be saved even if the
        // returned record looked right.
        Assert.DoesNotContain("do-not-read", File.ReadAllText(Writable("HeroInfo")), StringComparison.Ordinal);
    }

    [Fact]
    public void CreateFile_makes_missing_folders_and_replaces_the_whole_content_exactly()
    {
        var file = _session.DataDir.Replace('\\', '/') + "/a/b/save.xml";
        IOUntility.CreateFile(file, "first, longer text");
        // The second text is shorter than the first, so overwriting in place without cutting the
        // file would leave the end of the old text behind.
        IOUntility.CreateFile(file, "second");
        Assert.Equal("second", File.ReadAllText(file));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!, "*.tmp"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_file_whole()
    {
        // A name that just fits leaves no room for the temporary file's longer one, so the write fails
        // before the old file is touched.
        var file = _session.DataDir.Replace('\\', '/') + "/" + new string('k', 246) + ".xml";
        // The name is 246 + 4 = 250 characters, just under the common limit of 255. The test
        // depends on the temporary name being more than 5 characters longer; with a shorter suffix
        // the write would succeed.
        File.WriteAllText(file, "<Infos/>");
        Assert.ThrowsAny<Exception>(() => IOUntility.CreateFile(file, "<broken"));
        Assert.Equal("<Infos/>", File.ReadAllText(file));
        // Only the old file may be in the folder, so the failed write left no partial file behind.
        Assert.Single(Directory.GetFiles(_session.DataDir));
    }

    /// <summary>
    /// The text must be short and still read back as the same float: 0.1f gives "0.1" and not the
    /// longer digits of its binary value, and 120f gets no decimal part.
    /// </summary>
    [Theory]
    [InlineData(120f, "120")]
    [InlineData(12.5f, "12.5")]
    [InlineData(0.1f, "0.1")]
    [InlineData(-3f, "-3")]
    [InlineData(123456.7f, "123456.7")]
    public void Reals_are_written_in_their_shortest_text_of_up_to_7_digits(float value, string text)
    {
        Assert.Equal(text, XmlManager.FormatReal(value));
    }

    [Fact]
    public void A_reader_stops_at_the_record_with_a_bad_number_keeping_the_records_before_it()
    {
        WriteDefault("EnemyList", """<Infos><level1><Info enemyId="1001" hp="30"/><Info enemyId="x" hp="30"/><Info enemyId="1002" hp="30"/></level1></Infos>""");
        var ids = new List<int>();
        // GetXml hands over all three records without checking their numbers. ReadInt throws at
        // the second one, "x", so 1001 is kept and the sound 1002 after it is never reached.
        Assert.Throws<FormatException>(() =>
        {
            foreach (var e in XmlManager.GetXml("EnemyList", "/Infos/level1/Info")) ids.Add(XmlManager.ReadInt(e, "enemyId"));
        });
        Assert.Equal([1001], ids);
        var missing = XmlManager.GetXml("EnemyList", "/Infos/level1/Info")[0];
        // A missing attribute fails in the same way as a bad number and is not taken as zero.
        Assert.Throws<FormatException>(() => XmlManager.ReadReal(missing, "atk"));
    }
}
