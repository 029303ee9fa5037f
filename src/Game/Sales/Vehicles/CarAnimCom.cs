namespace Korvallo.Sales;

/// <summary>A vehicle's clips.</summary>
public sealed class CarAnimCom : TarvikGames.AnimCom
{
    /// <summary>What a clip says when it is over.</summary>
    public const string ANIM_END = "end";
}
