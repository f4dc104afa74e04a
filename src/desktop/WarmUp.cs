using System.Runtime;
using Kavrin.Game.Foundation;
using Kavrin.Game.Look;

namespace Kavrin.Desktop;

/// <summary>Gives the idle processors the work that would otherwise hold up the launch and the first frames of each page.</summary>
public static class WarmUp
{
    /// <summary>Call it before the engine boots.</summary>
    public static void Begin()
    {
        // A release build comes compiled, but not all of it: generic code over other libraries' types is compiled as it runs. The
        // runtime notes beside the program what it compiled, if it may write there, and at the next launch does it ahead of need.
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile("launch.profile");

        Ahead.Begin();
        BootScreen.ReadAhead();
        // The first page already shows the street's signs.
        MipChain.MakeAhead(StreetAtlas.Picture);
    }
}
