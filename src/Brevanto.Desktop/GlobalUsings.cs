global using Brevanto.Engine.Scenes;
global using Brevanto.Engine.Storage;
global using Microsoft.Extensions.Logging;
global using SDL;
global using static SDL.SDL3;
