/*
 * Stands three signs in a row, one that can be unlocked, one padlocked and one with exclamation
 * marks, sets each to its state by hand and shoots them together on a model stand.
 */
namespace Korvallo.Workbench;

static class SignExhibits
{
    [Exhibit("Signs/All")]
    static void All(Studio studio)
    {
        studio.Boot();
        // The row is turned by the same 225 degrees as the hovering parts below, so the signs
        // stand side by side as they face.
        var across = Quaternion.Euler(0, 225, 0) * Vector3.Right;
        var (build, locked) = (Signs.Unlock(-2.6f * across), Signs.Unlock(emblem: Signs.Padlock));
        var marks = Signs.Exclaim(2.6f * across);
        build.Require<UnlockSignCom>().CanUnlock = true;
        locked.Require<UnlockSignCom>().CanUnlock = false;
        marks.Require<ExclaimCom>().m_exclaim_3.SetActive(true);

        var signs = new Node("Signs").Add(build, locked, marks);
        foreach (var hovering in signs.GetAllInChildren<Hovering>())
            hovering.Node.EulerAngles = new(35, 225, 0);
        var stand = new ModelStand(studio, signs);
        stand.Shoot();
    }
}
