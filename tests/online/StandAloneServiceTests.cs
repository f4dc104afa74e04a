/*
 * Starts the services program as a process of its own on a loopback port and plays two players
 * against it, each from a data folder of their own. PlayBoth holds the sequence: the owner's
 * number is read first, the caller then befriends that number, and the owner comes back to collect
 * the gift. LaunchAs swaps players by killing the running playthrough and booting the next one on
 * the other folder.
 */
using System.Diagnostics;

namespace Kavrin.Tests.Online;

public sealed class StandAloneServiceTests : GameTest
{
    [Fact]
    public async Task One_player_dials_another_who_collects_the_gift_once()
    {
        using var folder = new TemporaryFolder();
        string program = Path.Combine(AppContext.BaseDirectory, "Kavrin.Services.dll");
        using var service = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data", folder.Path])
            {
                RedirectStandardOutput = true,
            })!;
        try
        {
            // Port 0 lets the system pick a free port, so the address is known only from the
            // program's first line, whose last word is taken.
            string? listening = await service.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            PlayBoth(address: listening!.Split(' ')[^1], callerFolder: folder.PathOf("caller"));
        }
        finally
        {
            service.Kill();
            // Waiting for the exit matters because the temporary folder, disposed last, holds the
            // program's data.
            await service.WaitForExitAsync();
        }
    }

    private void PlayBoth(string address, string callerFolder)
    {
        using var withoutProxy = new SocketsHttpHandler { UseProxy = false };
        Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = withoutProxy };
        string ownerFolder = DataFolder;
        Play("scene DrawingLab", $"setting servicesAddress {address}", "wait 0.2");
        int ownersNumber = UserManager.Instance.MyPhone;

        LaunchAs(callerFolder);
        UserManager.Instance.MyUsers.Name = "بهرام";
        UserManager.Instance.SaveUserInformation();
        UserManager.Instance.FriendRequest(ownersNumber);
        RunUntil(() => UserManager.Instance.NumberCanUse() == 2);

        LaunchAs(ownerFolder);
        Play("tap show-friend", "expect-text player-card بهرام", "tap player-card/close", "tap friend-gift/collect", "tap item/ok");
        // A second launch of the owner checks what was saved: the coins stay and the gift isn't
        // offered again.
        LaunchAs(ownerFolder);

        Assert.Equal(1000 + 4000, MainManager.Instance.Coin);
        Assert.False(UserManager.Instance.MyGiftMessagePage.Node.Active);
        Assert.False(File.Exists(Path.Combine(ownerFolder, "services.db")));
    }

    private void LaunchAs(string dataFolder)
    {
        Playthrough.Kill();
        Playthrough.BootOptions = Playthrough.BootOptions with { DataFolder = dataFolder };
        Run(0.2f);
    }
}
