/*
 * Checks how records become JSON text and how such text becomes a record again. Logbook has fields
 * of many kinds, and Haul is a record nested in it. Tests either save a record and compare the
 * text in Preferences, or use Load to put a text there and read it through the save manager. The
 * game started for each test provides that manager.
 */
using System.Globalization;
using System.Text.Json;

namespace Korvallo.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly Play game = Play.ToState();

    public enum Rig
    {
        Net,
        Line,
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_record_is_stored_as_its_public_fields_in_order_whatever_the_culture()
    {
        // A German culture would write 0.1 with a comma, which would break the JSON.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Mgr.saveMgr.Save(
            new Logbook
            {
                trips = 2,
                miles = 5_000_000_000,
                fuel = 0.1f,
                rig = Rig.Line,
                name = "Søl & \"Sea\"",
                hauls = [new()],
            }
        );

        // The float is written with the digits of the double it widens to, and reads back as
        // exactly 0.1f. The enum is written as its number. Rank, a property, and secret, an
        // internal field, are left out.
        Assert.Equal(
            """{"trips":2,"miles":5000000000,"fuel":0.10000000149011612,"rig":1,"isMoored":false,"name":"Søl & \"Sea\"","hauls":[{"weight":-1,"price":null,"landed":null}],"nets":null}""",
            Preferences.Get("Logbook")
        );
        Assert.Equal(0.1f, Mgr.saveMgr.Load<Logbook>().fuel);
    }

    [Fact]
    public void A_number_that_json_cannot_hold_does_not_stop_a_save()
    {
        Mgr.saveMgr.Save(new Logbook { trips = 2, fuel = float.NaN });

        Assert.Equal(2, Mgr.saveMgr.Load<Logbook>().trips);
    }

    [Fact]
    public void A_missing_record_is_stored_with_its_defaults()
    {
        // Loading is enough to store the record: InitDefault sets 7 trips, and the text is there
        // right afterwards.
        Assert.Equal(7, Mgr.saveMgr.Load<Logbook>().trips);
        Assert.StartsWith("""{"trips":7,""", Preferences.Get("Logbook"));
    }

    [Fact]
    public void Missing_texts_and_empty_lists_load_as_defaults_but_missing_numbers_as_constructed()
    {
        var book = Load(
            """{"gone":{"a":[1]},"Rank":9,"secret":1,"TRIPS":3,"rig":42,"fuel":2,"name":null,"hauls":[],"nets":[]}"""
        );

        // "TRIPS" does not match trips, which stays 0 as constructed and does not become the
        // default 7. The null name and the empty hauls take their defaults, while nets, which
        // InitDefault does not set, stays empty. An enum number without a name is kept.
        Assert.Equal((0, (Rig)42, 2f, "Gull", 0), (book.trips, book.rig, book.fuel, book.name, book.Rank));
        Assert.Equal(10, Assert.Single(book.hauls!).weight);
        Assert.Empty(book.nets!);
    }

    /// <summary>
    /// The haul without a weight gets -1 from its field initialiser, as a new object would.
    /// </summary>
    [Fact]
    public void A_nested_record_never_gets_its_defaults() =>
        Assert.Equal([-1, 4], Load("""{"hauls":[{},{"weight":4}]}""").hauls!.Select(haul => haul.weight));

    /// <summary>
    /// Unlike unknown names, which are skipped, these cases make the whole text unreadable: it
    /// breaks off, has null for a number or holds a value of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"trips":1""")]
    [InlineData("""{"trips":null}""")]
    [InlineData("""{"fuel":null}""")]
    [InlineData("""{"fuel":"full"}""")]
    [InlineData("""{"hauls":3}""")]
    public void A_text_of_another_shape_cannot_be_read(string text) =>
        Assert.ThrowsAny<JsonException>(() => Load(text));

    /// <summary>
    /// An amount may have more digits than a long can hold but must not be shortened with a letter,
    /// and a date needs a real month. The first haul has neither value and must not spoil the sound
    /// case.
    /// </summary>
    [Theory]
    [InlineData("123456789012345678901234567890", "2026-03-02 09:00:00", true)]
    [InlineData("1.2K", "2026-03-02 09:00:00", false)]
    [InlineData("5", "2026-13-02 09:00:00", false)]
    public void A_record_is_only_as_sound_as_those_within_it(string price, string landed, bool isSound) =>
        Assert.Equal(isSound, new Logbook { hauls = [new(), new() { price = price, landed = landed }] }.IsSound());

    [Fact]
    public void A_keyed_text_is_stored_when_it_is_set_but_not_when_it_is_deleted()
    {
        Mgr.saveMgr.SetRecord(eRecord.Inited, "again");
        Mgr.saveMgr.DeleteKey(eRecord.Inited);
        Assert.Null(Mgr.saveMgr.GetValue(eRecord.Inited));

        // Deleting hides the value from GetValue at once but does not write, so after the restart
        // the stored text still holds it.
        game.Restart(enterChapter: false);

        Assert.Equal("""{"datas":[{"m_key":"Inited","m_value":"again"}]}""", Preferences.Get("RecordInfo"));
    }

    static Logbook Load(string text)
    {
        Preferences.Set("Logbook", text);
        return Mgr.saveMgr.Load<Logbook>();
    }

    public sealed class Logbook : BaseSaveInfo
    {
        public int trips;
        public long miles;
        public float fuel;
        public Rig rig;
        public bool isMoored;
        public string? name;
        public List<Haul>? hauls;
        public int[]? nets;
        internal int secret = 5;

        public int Rank { get; set; }

        /// <summary>
        /// The weight of 10 differs from the initial -1, which lets a test tell a default haul from
        /// a merely constructed one.
        /// </summary>
        public override void InitDefault() => (trips, name, hauls) = (7, "Gull", [new() { weight = 10 }]);
    }

    public sealed class Haul : BaseSaveInfo
    {
        public int weight = -1;
        public string? price;
        public string? landed;

        protected override bool HasSoundValues() => IsAmount(price) && IsDate(landed);
    }
}
