global using Whirlbug.AI;
global using Whirlbug.Arena;
global using Whirlbug.Foundation;
global using Whirlbug.Platform;
global using Whirlbug.Screens;
