/*
 * Keeps one scale for a list of transforms and writes it to them only when Scale is set, so a
 * member added later keeps its own until then.
 */
using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>Scales a set of objects together (a window's zoomed text).</summary>
public sealed class GroupScale : GuardedBehaviour
{
    private Vector3 _scale = Vector3.One;

    public List<Transform> Members { get; set; } = [];

    public Vector3 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            foreach (var member in Members)
            {
                // Dead members are skipped but stay in the list.
                if (member.IsAlive) member.LocalScale = value;
            }
        }
    }
}
