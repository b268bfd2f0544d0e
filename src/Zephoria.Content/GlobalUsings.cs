global using Zephoria.Engine.Drawing;
global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Resources;
