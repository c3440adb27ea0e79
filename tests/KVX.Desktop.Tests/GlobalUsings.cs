global using KVX.Core;
global using KVX.Desktop.Hosting;
global using KVX.Desktop.Rendering;
global using KVX.Engine;
global using KVX.Engine.Controls;
global using KVX.Engine.Rendering;
global using KVX.Engine.Scenes;
global using KVX.Harness;
