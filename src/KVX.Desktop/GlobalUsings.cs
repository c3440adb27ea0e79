global using KVX.Engine;
global using KVX.Engine.Rendering;
global using KVX.Engine.Scenes;
global using KVX.Engine.Timing;
global using Raylib = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
