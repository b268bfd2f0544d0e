namespace Zephoria.Engine.Scenes;

/// <summary>The asset that a scene is loaded from.</summary>
/// <param name="Build">Makes the scene's nodes, on the main thread.</param>
/// <param name="Preparations">Slow work to do beforehand, on any thread and in any order. It must touch no node.</param>
public sealed record SceneSource(Func<Node> Build, IReadOnlyList<Action> Preparations);
