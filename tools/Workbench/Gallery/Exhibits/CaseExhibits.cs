/*
 * Lays out all seafood and their cases as one model and photographs it on a stand.
 */
namespace Korvallo.Workbench;

static class CaseExhibits
{
    const float Spacing = 1.5f;

    /// <summary>A row for each seafood: the catch, and its cases open and covered.</summary>
    [Exhibit("Factory/Cases")]
    static void AllCases(Studio studio)
    {
        studio.Boot();
        // Items run towards negative x and kinds along z: item 2 of the kind with value 1 lies at
        // x = -3, z = 1.5.
        var table = new Model().Each(
            Seafood.Kinds,
            (rows, seafood) =>
                rows.Each(
                    Row(seafood).Index(),
                    (row, item) => row.Add(item.Item, -Spacing * item.Index, z: Spacing * (int)seafood)
                )
        );
        new ModelStand(studio, table.ToNode("Cases")).Shoot(side: Display.Width);
    }

    /// <summary>
    /// The first stage has no covered case, so three stages would give six items.
    /// </summary>
    static Model[] Row(SeafoodType seafood) =>
        [
            Seafood.Of(seafood),
            .. Cases.Stages.Select(stage => Cases.Of(seafood, stage)),
            .. Cases.Stages[1..].Select(stage => Cases.Of(seafood, stage, covered: true)),
        ];
}
