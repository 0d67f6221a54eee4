global using Microsoft.Extensions.Logging;
global using SDL;
global using SkiaSharp;
global using Trimora.Engine;
global using Trimora.Engine.Routines;
global using Trimora.Engine.Storage;
global using Trimora.Game;
global using static SDL.SDL3;
