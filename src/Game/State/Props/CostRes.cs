using System.Globalization;

namespace Korvallo.State;

/// <summary>The currencies of a price. Gems and stars have each other's numbers in <see cref="ePropId"/>.</summary>
public enum eRes
{
    Money = 1,
    Gem = 2,
    Star = 3,
    ConstructionPoints = 15,
}

/// <summary>A price in any number of currencies.</summary>
public sealed class CostRes()
{
    readonly Dictionary<eRes, BigInteger> resDic = [];

    /// <param name="res">Currencies and amounts, as in "1:5000,3:2".</param>
    public CostRes(string res)
        : this()
    {
        foreach (var entry in res.Split(','))
        {
            if (entry.Split(':') is not [var currency, var amount, ..])
                throw new FormatException($"The price \"{res}\" has a currency without an amount");
            resDic.Add((eRes)int.Parse(currency, CultureInfo.InvariantCulture), amount.ToMoney());
        }
    }

    /// <summary>Not a copy: a price is made in code by adding to it.</summary>
    public Dictionary<eRes, BigInteger> GetResDic() => resDic;

    public bool ContainKey(eRes currency) => resDic.ContainsKey(currency);

    public BigInteger GetRes(eRes currency) => resDic.GetValueOrDefault(currency);
}
