global using System.Diagnostics;
global using Zephoria.Desktop.Rendering;
global using Zephoria.Desktop.Windowing;
global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.World;
global using Zephoria.Staging;
global using Zephoria.Testing.Desktops;
