global using Zephoria.Core;
global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Scenes;
