// The game's features share one vocabulary. Content, desktop, tools and tests compile this file too.
global using KV.Loopwick.Board;
global using KV.Loopwick.Board.Blocks;
global using KV.Loopwick.Board.Borders;
global using KV.Loopwick.Board.ExitHoles;
global using KV.Loopwick.Board.Obstacles;
global using KV.Loopwick.Board.Tiles;
global using KV.Loopwick.Board.Trains;
global using KVKit.Currency;
global using KVKit.LevelHud;
global using KVKit.LevelScreens;
global using KVKit.Levels;
global using KVKit.Rewards;
global using KVKit.Session;
