global using Kavrin.Game.Look;
global using Kavrin.Platform;
