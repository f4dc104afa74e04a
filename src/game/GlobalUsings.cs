global using Kavrin.Game.Foundation;
global using Kavrin.Game.Look;
global using Kavrin.Platform;
global using static Kavrin.Game.Foundation.Persian;
