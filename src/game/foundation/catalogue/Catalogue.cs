/*
 * Builds the game's DataBase from a JSON table in one pass through Load. Check runs on the raw
 * rows first, because the later steps rely on what it proves, such as the number of friend gifts.
 * The Add methods then write into the same object what JSON cannot carry: tunings, characters,
 * pictures and sounds. They match rows to assets by car type, by shown name, by item name or by
 * place in the list, so renaming or reordering rows can change what a row gets.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Reads the catalogue's table, checks it, and gives its items their pictures, models and sounds.</summary>
public static class Catalogue
{
    private const string File = "tables/catalogue.json";

    /// <summary>Gift codes, milestones and offers hand out drivers by their place in the list.</summary>
    private const int FewestDrivers = 5;

    private const int FriendGiftCount = 3;

    /// <summary>
    /// A listing loses the repairs of all four parts and of a wrecked body, then up to a fifth of what is left, in steps of 500.
    /// With the table's repair prices a car below this could be listed for next to nothing, and one below about 4,100 for nothing.
    /// </summary>
    private const int LeastListedCarPrice = 5000;

    public static DataBase Load()
    {
        var catalogue = Content.ReadJson<DataBase>(File);
        Check(catalogue);
        AddCars(catalogue);
        AddPeople(catalogue);
        AddSounds(catalogue);
        AddPictures(catalogue);
        AddFriendGifts(catalogue);
        return catalogue;
    }

    private static void AddCars(DataBase catalogue)
    {
        var tunings = CarTuning.LoadAll();
        foreach (var car in catalogue.Car)
        {
            // CarItem.Clone copies references, so owned and listed cars share this tuning and
            // these pictures; they must be set before a car is cloned.
            car.Tuning = tunings[car.MyType];
            car.DefultSprite = car.OfferSprite = CarPictures.Of(car.MyType);
        }
    }

    private static void AddPeople(DataBase catalogue)
    {
        foreach (var driver in catalogue.Drivers)
        {
            // The shown name finds the character, while the plain Name goes into the error, where
            // it points to the row.
            driver.Character = Named(driver.FarsiName, Cast.Drivers, driver.Name);
            driver.DefultSprite = Portraits.Of(driver.Character);
            driver.OfferSprite = Portraits.Of(driver.Character, Mood.Smile);
        }

        // A repairman has no name but the shown one, so an error gives his place instead, as in
        // MyRepairMans[2].
        foreach (var (index, repairman) in catalogue.MyRepairMans.Index())
            repairman.Avatar = Portraits.Of(Named(repairman.Name, Cast.Repairmen, $"MyRepairMans[{index}]"), Mood.Smile);

        // Both arrays follow the order of Cast.Buyers, so one index gives the photo and the name
        // of the same buyer.
        catalogue.CustomerPhotos = [.. Cast.Buyers.Select(buyer => Portraits.Badge(buyer))];
        catalogue.CustomerNames = [.. Cast.Buyers.Select(buyer => Fa(buyer.Name))];
    }

    private static void AddSounds(DataBase catalogue)
    {
        // Zip stops at the shorter list, so without these two checks a surplus horn or track would
        // quietly keep its default clip.
        Require(catalogue.Horns.Length <= Horns.All.Count, "Horns", $"has sounds for only {Horns.All.Count} entries");
        Require(catalogue.Musics.Length <= Tunes.Radio.Count, "Musics", $"has tracks for only {Tunes.Radio.Count} entries");
        foreach (var (horn, clip) in catalogue.Horns.Zip(Horns.All))
            horn.AudioClip = clip;
        foreach (var (music, clip) in catalogue.Musics.Zip(Tunes.Radio))
            music.AudioClip = clip;
    }

    private static void AddFriendGifts(DataBase catalogue)
    {
        // Paired by place: the first gift shows coins, the second a chest, the third the car. A
        // fourth would get no picture, hence FriendGiftCount.
        Picture[] pictures = [Picture.Load("icons/coins"), Picture.Load("icons/chest"), CarPictures.Of(CarType.Nissan)];
        foreach (var (gift, picture) in catalogue.FriendsGift.Zip(pictures))
            gift.Sprite = picture;
    }

    private static void AddPictures(DataBase catalogue)
    {
        foreach (var item in (DataBase.StoreItem[])[.. catalogue.Horns, .. catalogue.Musics, .. catalogue.AllDecorations])
            item.DefultSprite = item.OfferSprite = Picture.Load($"store/items/{item.Name.ToLowerInvariant()}");
    }

    /// <summary>
    /// Cast names are put into display form before comparing, since the table's names are held that
    /// way. The first match wins.
    /// </summary>
    private static Character Named(string shownName, IEnumerable<Character> cast, string field) =>
        cast.FirstOrDefault(who => Fa(who.Name) == shownName)
        ?? throw new ContentException(File, field, "is named after nobody in the cast");

    internal static void Check(DataBase catalogue)
    {
        // Counts rows whose type and name agree: a missing type or misspelt name gives 0, a
        // repeated row 2.
        foreach (var type in Enum.GetValues<CarType>())
        {
            Require(
                catalogue.Car.Count(car => car.MyType == type && car.Name == type.ToString()) == 1,
                "Car",
                $"needs one {type}, so named");
        }

        Require(catalogue.Car.Any(car => car.IsSoldInStore), "Car", "needs a car that the store sells");
        // At 5,000, with a wrecked body (2,500) and parts worth, say, 1,000, 1,500 is left; a
        // fifth off makes 1,200, listed at 1,000.
        foreach (var car in catalogue.Car.Where(car => car.IsSoldInStore))
        {
            Require(
                car.Price >= LeastListedCarPrice,
                car.Name,
                $"must cost at least {LeastListedCarPrice}, or the newspaper would give it away");
        }

        Require(catalogue.Drivers.Length >= FewestDrivers, "Drivers", $"needs {FewestDrivers} entries");
        Require(catalogue.Horns.Length > 0, "Horns", "is empty");
        Require(catalogue.Musics.Any(music => music.Price == 0), "Musics", "needs a free track");
        // Also refuses an empty list, a single repairman, or several who share one ratio.
        Require(catalogue.MyRepairMans.DistinctBy(man => man.Ratio).Count() > 1, "MyRepairMans", "needs two different ratios");
        Require(catalogue.FriendsGift.Length == FriendGiftCount, "FriendsGift", $"needs {FriendGiftCount} entries");
        Require(
            catalogue.SecondHandCarsCount is >= 0 and <= Rozname.MostAds,
            "SecondHandCarsCount",
            $"must lie between 0 and {Rozname.MostAds}, as many as the newspaper has room for");
        Require(
            catalogue.ResponseAdTimeInfoList.All(row => row.MaxTime > row.MinTime),
            "ResponseAdTimeInfoList",
            "MaxTime must exceed MinTime");
        // The pattern refuses a kind without an array as well as an empty ladder, since a saved
        // level must have an entry 0 to fall back on.
        foreach (var kind in Enum.GetValues<DataBase.DecorationsType>())
        {
            Require(
                catalogue.GetDecorationClass(kind) is [_, ..] ladder && ladder.All(level => level.Type == kind),
                $"D{kind}",
                $"needs {kind} entries");
        }

        DataBase.StoreItem[] items =
        [
            .. catalogue.Car, .. catalogue.Drivers, .. catalogue.Musics, .. catalogue.Horns, .. catalogue.AllDecorations,
            catalogue.HandBrake, catalogue.GetOutDriver, catalogue.PlusPassenger, catalogue.AdsClear,
        ];
        // Saved state is keyed by Name, so a horn and a car of one name would share their purchase
        // flag. Names are therefore compared across all these kinds.
        foreach (var namesakes in items.GroupBy(item => item.Name))
        {
            Require(
                namesakes.Count() == 1 && namesakes.First().Price >= 0,
                namesakes.Key,
                "needs a name of its own and a price of 0 or more");
        }
    }

    private static void Require(bool holds, string field, string problem) => Content.Require(holds, File, field, problem);
}
