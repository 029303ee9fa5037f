using Korvallo.TablePacker;
using ProtoBuf;

if (args is not [var folder, var output])
{
    Console.Error.WriteLine(
        "Packs the game's .tsv tables into its data file.\nUsage: Korvallo.TablePacker FOLDER FILE"
    );
    return 2;
}

var reader = new TableReader(folder);
var tables = reader.ReadAll();
reader.Faults.ForEach(Console.Error.WriteLine);
if (reader.Faults.Count > 0)
    return 1;

// Put in place whole: the build would take a half-written file for one that is up to date.
var draft = output + ".tmp";
using (var file = File.Create(draft))
    Serializer.Serialize(file, tables);
File.Move(draft, output, overwrite: true);
return 0;
