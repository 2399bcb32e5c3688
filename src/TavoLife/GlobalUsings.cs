// The game's event log service shares its name with System.EventHandler; inside the game it always means the log.
global using EventHandler = TavoLife.Core.EventHandler;
