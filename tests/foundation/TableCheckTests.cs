using System.Text.Json;

namespace Kavrin.Tests.Foundation;

/// <summary>
/// A table that would hand out coins where it should take them, give a car away or let two items share their saved state is
/// refused by file and field.
/// </summary>
public sealed class TableCheckTests
{
    [Theory]
    [InlineData("\"OilPrice\": 200", "\"OilPrice\": 200", null)]
    [InlineData("\"OilPrice\": 200", "\"OilPrice\": -200", "OilPrice")]
    [InlineData("\"RepairingTime\": 1800", "\"RepairingTime\": -1", "RepairingTime")]
    [InlineData("\"RepechargePayCoinPrice\": 100", "\"RepechargePayCoinPrice\": -100", "RepechargePayCoinPrice")]
    [InlineData("\"Price\": 400 }", "\"Price\": -400 }", "TrafficAbused")]
    [InlineData("\"SabteNamBaTAkhirTakhfifRatio\": 0.9", "\"SabteNamBaTAkhirTakhfifRatio\": 1.5", "SabteNamBaTAkhirTakhfifRatio")]
    public void The_tuning_refuses_a_negative_price_gift_or_wait(string shipped, string changed, string? culprit)
    {
        var tuning = Changed<NecessaryInfo>("tables/tuning.json", shipped, changed);

        Assert.Equal(culprit, Culprit(() => tuning.Check()));
    }

    [Theory]
    [InlineData("\"Price\": 9000", "\"Price\": 5000", null)]
    [InlineData("\"Price\": 9000", "\"Price\": 4999", "Tricycle")]
    [InlineData("\"Price\": 9000, \"AvailableInStore\": true", "\"Price\": 3000, \"AvailableInStore\": false", null)]
    [InlineData("{ \"Name\": \"AdsClear\"", "{ \"Name\": \"Horn0\"", "Horn0")]
    public void The_catalogue_refuses_a_car_that_the_newspaper_would_give_away_and_a_name_used_twice(
        string shipped, string changed, string? culprit)
    {
        var catalogue = Changed<DataBase>("tables/catalogue.json", shipped, changed);

        Assert.Equal(culprit, Culprit(() => Catalogue.Check(catalogue)));
    }

    private static T Changed<T>(string file, string shipped, string changed)
    {
        string table = Content.ReadText(file);
        Assert.Single(table.Split(shipped)[1..]);
        return JsonSerializer.Deserialize<T>(table.Replace(shipped, changed), Content.JsonOptions)!;
    }

    /// <summary>The field that a refusal names, or null when the table is taken.</summary>
    private static string? Culprit(Action check) => (Record.Exception(check) as ContentException)?.Message.Split(": ")[1];
}
