global using Kavrin.Game.City;
global using Kavrin.Game.Driving;
global using Kavrin.Game.Foundation;
global using Kavrin.Game.Garage;
global using Kavrin.Game.Look;
global using Kavrin.Game.Online;
global using Kavrin.Game.Rewards;
global using Kavrin.Platform;
global using static Kavrin.Game.Foundation.Persian;
