global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Scenes;
