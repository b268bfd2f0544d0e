global using Zephoria.Core;
global using Zephoria.Engine.Drawing;
global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Meshes;
global using Zephoria.Engine.Resources;
global using Zephoria.Engine.Scenes;
global using Zephoria.Engine.World;
