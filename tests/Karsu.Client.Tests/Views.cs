using Karsu.Engine.Core;

namespace Karsu.Client.Tests;

/// <summary>View components live on game objects: a test's view gets an object of its own.</summary>
internal static class Views
{
    public static T New<T>() where T : Component, new() => new GameObject(typeof(T).Name).AddComponent<T>();
}
