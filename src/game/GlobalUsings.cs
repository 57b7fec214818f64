// The game's features share one vocabulary. Content, desktop, tools and tests compile this file too.
global using KVKit.Currency;
global using KVKit.LevelHud;
global using KVKit.LevelScreens;
global using KVKit.Levels;
global using KVKit.Rewards;
global using KVKit.Session;
