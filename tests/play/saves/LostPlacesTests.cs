namespace Forecourt.Plays.Saves;

/// <summary>A big fleet whose places were all lost is set down in the town, each vehicle on ground of its own.</summary>
public sealed class LostPlacesTests
{
    /// <summary>More than the town held when places were spread wide, when the rest were put on one spot.</summary>
    private const int Fleet = 1000;

    /// <summary>In metres: nearer than this, two vehicles stand in one another.</summary>
    private const float Apart = 3;

    [Fact]
    public void A_thousand_vehicles_whose_places_were_lost_stand_apart_on_the_ground()
    {
        using var play = Play.Town(adverts: false);
        var models = CarsData.Current.Cars;
        SaveDataManager.SaveAllCarData([.. Enumerable.Range(1, Fleet).Select(id => Lost(models[id % models.Count], id))]);
        play.Restart(crash: true);
        play.Frames(30);

        var cars = play.OwnedCars;
        Assert.Equal(Fleet, cars.Count);
        var places = cars.Select(car => car.Object.Position).ToArray();
        for (var i = 0; i < places.Length; i++)
        {
            Assert.InRange(places[i].Y, -1, 2);
            for (var j = i + 1; j < places.Length; j++)
                Assert.True(Vector3.Distance(places[i], places[j]) > Apart, $"{cars[i].Info.Id} stands on {cars[j].Info.Id}");
        }
    }

    private static CarInfo Lost(CarData model, int id)
    {
        var record = CarsData.CreateCopyData(model.Info1);
        record.SaleInfo = new CarCreator().GenerateCarSaleInfo(record, model);
        record.SetIsOwned();
        record.Id = id;
        record.Position = new(1e9f, 0, 0);
        return record;
    }
}
