global using Zephoria.Engine.Drawing;
global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Meshes;
global using Zephoria.Engine.Scenes;
global using Zephoria.Engine.World;
global using Zephoria.Staging.Companies;
global using Zephoria.Staging.Screens;
global using Zephoria.Testing;
