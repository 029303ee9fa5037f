/*
 * Checks the packed data file at the level of its bytes, without the row classes, so that other
 * readers can rely on its field numbers and wire types. Decode splits one protobuf message into
 * its fields, and Rows applies it twice: to the whole file, where a field number stands for a
 * table, and then to the bytes of each row. One test goes the other way and has the serializer
 * read a message laid out differently from the file.
 */
using System.Text;
using ProtoBuf;

namespace Korvallo.Game.Tests;

public class DataFileTests
{
    /// <summary>
    /// These are the protobuf wire types that the decoder knows. Any other one makes it throw.
    /// </summary>
    const int Varint = 0;
    const int Sized = 2;
    const int Fixed32 = 5;

    // A letter for each field in the order of its number: an integer, a float or a text, and in capitals a list of them.
    [Theory]
    [InlineData(1, "iiitiiitfItiFtf")]
    [InlineData(2, "iitttttiftiiitiiIiiittt")]
    [InlineData(3, "itttttFiiiiiiit")]
    [InlineData(6, "iittt")]
    [InlineData(7, "iitiiittftfiIIIFfftfiIIIIff")]
    [InlineData(8, "iittiiiTIIT")]
    [InlineData(9, "itiffitfii")]
    [InlineData(10, "iitiitfiiitfiii")]
    [InlineData(11, "iitttiiiiiii")]
    [InlineData(12, "iittiTii")]
    [InlineData(14, "iifiititttf")]
    [InlineData(15, "itiittfF")]
    [InlineData(16, "iitiiFtfItfFTIFi")]
    public void Each_table_has_its_number_and_its_fields_their_numbers_and_wire_types(int table, string fields)
    {
        var rows = Rows(table);

        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            // A field numbered beyond the end of the letters fails here, so a new column needs a
            // new letter.
            Assert.All(row, field => Assert.InRange(field.Key, 1, fields.Length));
            foreach (var (index, letter) in fields.Index())
            {
                // Field numbers start at 1 and the letters at index 0. A lookup gives an empty
                // sequence for a number that is absent, so a field that was left out has a count
                // of 0 below.
                var cells = row[index + 1].ToList();
                var type = char.ToLowerInvariant(letter) switch
                {
                    'i' => typeof(long),
                    'f' => typeof(float),
                    _ => typeof(byte[]),
                };
                Assert.All(cells, cell => Assert.IsType(type, cell));
                // Only a number may be left out, when it is 0.
                Assert.InRange(cells.Count, letter is 'i' or 'f' ? 0 : 1, char.IsUpper(letter) ? int.MaxValue : 1);
            }
        }
    }

    [Fact]
    public void A_reader_that_knows_only_the_encoding_finds_the_values()
    {
        var machine = Rows(7)[0];

        Assert.Equal([1L], machine[1]);
        Assert.Equal([-1L], machine[6]);
        // The three values come from three separate fields with the number 23, in the order in
        // which they were written.
        Assert.Equal([1L, 25L, 50L], machine[23]);
        Assert.Equal("1:0,3:0", Encoding.UTF8.GetString((byte[])Rows(2)[0][10].Single()));
    }

    [Fact]
    public void Another_writers_packed_lists_unknown_fields_and_field_order_are_understood()
    {
        // ChangeLv packed, an unknown field 31, then Id.
        var wharf = Serializer.Deserialize<WharfData>(Convert.FromHexString("4A02050F" + "F80107" + "0803").AsSpan());

        // The id is found although it comes after an unknown field, and both list values are read
        // from one packed block.
        Assert.Equal(3, wharf.Id);
        Assert.Equal([5, 15], wharf.ChangeLv);
    }

    /// <summary>
    /// The file is read and decoded again on each call. A table without rows gives an empty list
    /// and not an error.
    /// </summary>
    static List<ILookup<int, object>> Rows(int table) =>
        [.. Decode(ShippedTables.Bytes)[table].Cast<byte[]>().Select(Decode)];

    static ILookup<int, object> Decode(byte[] message)
    {
        using var reader = new BinaryReader(new MemoryStream(message));
        List<(int Number, object Value)> fields = [];
        while (reader.BaseStream.Position < message.Length)
        {
            // A field starts with its number times 8 plus its wire type, so 18 splits into field 2
            // and wire type 2.
            var (number, wireType) = int.DivRem(reader.Read7BitEncodedInt(), 8);
            // BinaryReader's 7-bit encoding has the same layout as a protobuf varint, so it can
            // read tags, lengths and integers. The branch must consume exactly the field's value,
            // or the next tag is read from the wrong place.
            object value = wireType switch
            {
                Varint => reader.Read7BitEncodedInt64(),
                Sized => reader.ReadBytes(reader.Read7BitEncodedInt()),
                Fixed32 => reader.ReadSingle(),
                _ => throw new InvalidDataException($"Field {number} has wire type {wireType}"),
            };
            fields.Add((number, value));
        }
        // The lookup allows a number to occur many times and keeps its values in file order, which
        // the list checks depend on.
        return fields.ToLookup(field => field.Number, field => field.Value);
    }
}
