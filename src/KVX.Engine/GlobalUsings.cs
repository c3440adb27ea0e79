global using KVX.Engine.Controls;
global using KVX.Engine.Maths;
global using KVX.Engine.Rendering;
global using KVX.Engine.Scenes;
global using KVX.Engine.Timing;
global using KVX.Engine.Tweens;
global using KVX.Engine.Web;
global using static KVX.Engine.Ambient;
