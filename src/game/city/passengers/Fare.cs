namespace Kavrin.Game.City;

/// <summary>What a trip is worth.</summary>
public static class Fare
{
    private const int PriceUnitsPerCoin = 5;

    /// <summary>Rates a stop by the metres driven since the passenger asked to get out.</summary>
    public static ExitingMode Rate(float metres, NecessaryInfo tuning)
    {
        if (metres < tuning.GreenLenghTripEnd)
            return ExitingMode.Green;
        if (metres < tuning.YellowLengthTripEnd)
            return ExitingMode.Yellow;
        return metres < tuning.RedLengthTripEnd ? ExitingMode.Red : ExitingMode.OutOfLentgh;
    }

    /// <summary>The share of the fare that a rating pays.</summary>
    public static float AreaRatio(ExitingMode rating, NecessaryInfo tuning) => rating switch
    {
        ExitingMode.Green => tuning.GreenAreaRatio,
        ExitingMode.Yellow => tuning.YellowAreaRatio,
        ExitingMode.Red => tuning.RedAreaRatio,
        _ => 0,
    };

    /// <summary>In coins, for a trip whose length times the price of a metre is <paramref name="tripPrice"/>.</summary>
    public static int Of(float tripPrice, float areaRatio, float carRatio, float decorationsRatio, float mapRatio)
    {
        int price = Maths.Round(areaRatio * (tripPrice * carRatio * decorationsRatio));
        return Maths.Round(price * mapRatio) / PriceUnitsPerCoin;
    }
}
