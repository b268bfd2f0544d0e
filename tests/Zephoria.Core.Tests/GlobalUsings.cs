global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Scenes;
global using Zephoria.Staging.Companies;
