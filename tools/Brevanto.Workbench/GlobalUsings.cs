global using Brevanto.Game.Core;
