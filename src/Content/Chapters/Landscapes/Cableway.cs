/*
 * Lays a cable line across a chapter's scenery at a given x: pylons, two cables, and a moving line
 * of gondolas for each direction. CableCars adds the fixed parts once and hands Line over as a
 * callback, so the gondola models are shared while the nodes are made when the callback runs. The
 * cars' travel is left to CableCarCom.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Gondolas that pass over a chapter along z, from out of sight to out of sight.</summary>
static class Cableway
{
    const float Height = 15;
    const float Gauge = 2.1f;
    const float Length = 380;
    const float PylonSpacing = 38;
    const float Seconds = 90;
    const int CarsEachWay = 9;

    /// <summary>A line's length is fixed in its own units, so it is shrunk to fit and its cars are blown up again.</summary>
    const float Shrink = Length / (CableCarCom.LastZ - CableCarCom.FirstZ);

    extension(Scenery scenery)
    {
        public Scenery CableCars(float x)
        {
            // Ten pylon gaps of 38 make up the length, and each gap holds four of these 9.5
            // pieces.
            var span = new Model().Block((0.09f, 0.09f, PylonSpacing / 4), Slate, Gauge, Height).MirrorX();
            var (up, down) = (Railways.Gondola(Coral), Railways.Gondola(Yellow));
            return scenery
                .Row([Railways.Pylon(Height, Gauge)], (x, -Length / 2), (x, Length / 2), PylonSpacing)
                .Run(span, PylonSpacing / 4, (x, -Length / 2), (x, Length / 2))
                .Live(() => Line(up, x + Gauge, way: 1))
                .Live(() => Line(down, x - Gauge, way: -1));
        }
    }

    static Node Line(Model gondola, float x, int way)
    {
        var car = gondola.ToNode("Car", z: CableCarCom.FirstZ, scale: 1 / Shrink).Add(Rider(0.55f), Rider(-0.55f));
        car.SetActive(false);
        // For way 1 the local FirstZ lands on z -190 and LastZ on 190. For way -1 the half turn
        // flips local z, so the same range runs from 190 to -190.
        return new Node("CableLine")
        {
            LocalPosition = new(x, Height, way * (-Length / 2 - CableCarCom.FirstZ * Shrink)),
            LocalEulerAngles = new(0, way > 0 ? 0 : 180, 0),
            LocalScale = new(Shrink),
        }
            .With(
                new CableCarCom
                {
                    m_cableCar = car.Add<CableSingleCarCom>(),
                    m_totalTime = Seconds,
                    m_totalCars = CarsEachWay,
                }
            )
            .Add(car);
    }

    static Node Rider(float z)
    {
        var rider = People.Person("Rider", Skins.Residents);
        (rider.LocalPosition, rider.LocalEulerAngles) = (new(0, 0.3f - Railways.CabinDrop, z), new(0, 90, 0));
        return rider;
    }
}
