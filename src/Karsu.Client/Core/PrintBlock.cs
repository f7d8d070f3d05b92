using System.Collections;
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.Core;

/// <summary>
/// Debug overlay on the leader's view object: marks every cell within 15 cells of the leader that is not an
/// open cell of the obstruction grid, and follows the leader every frame.
/// </summary>
public sealed partial class PrintBlock : Behaviour
{
    public const int Reach = 15;
    public const int Span = 2 * Reach + 1;

    /// <summary>Render layer of the markers.</summary>
    public const int MarkerLayer = 9;

    /// <summary>The leader's view object.</summary>
    public GameObject? _Leader { get; set; }

    /// <summary>With it the leader's cell comes from the view object's local position, else from the sprite's.</summary>
    public bool _UseLocalPosition { get; set; } = true;

    public bool isStarted { get; private set; }

    /// <summary>[row slot][column slot] markers, each a child of "DebugPosRoot".</summary>
    public GameObject[][] markObjects { get; private set; } = [];

    protected override void Start()
    {
        var root = new GameObject("DebugPosRoot");
        root.Transform.SetParent((_Leader ?? GameObject).Transform);
        markObjects = new GameObject[Span][];
        for (var r = 0; r < Span; r++)
        {
            markObjects[r] = new GameObject[Span];
            for (var c = 0; c < Span; c++)
            {
                var marker = new GameObject($"DebugPos_{r}_{c}") { Layer = MarkerLayer };
                marker.Transform.SetParent(root.Transform);
                marker.Transform.LocalScale = Vector3.One;
                marker.SetActive(false);
                SetUpMarker(marker);
                markObjects[r][c] = marker;
            }
        }
        isStarted = true;
        StartTask(Follow());
    }

    protected override void OnEnable()
    {
        // Tasks end when the component is disabled; a started overlay picks up again.
        if (isStarted) StartTask(Follow());
    }

    /// <summary>Gives a new marker its picture; the drawing side adds the renderer.</summary>
    partial void SetUpMarker(GameObject marker);

    /// <summary>Sizes the marker's picture to one cell.</summary>
    partial void SizeMarker(GameObject marker, Vector2 size);

    private IEnumerator Follow()
    {
        while (true)
        {
            var data = Global.Data;
            var map = Global.CurrentMapData;
            var leader = data?.Leader;
            if (data?.GameScene is null || leader is null || map?.Obstructions is null || map.GridSizeX <= 0 || map.GridSizeY <= 0)
            {
                yield return Wait.Seconds(1f);
                continue;
            }

            int column, row;
            if (_UseLocalPosition)
            {
                var local = (_Leader ?? GameObject).Transform.LocalPosition;
                column = (int)(local.X / map.GridSizeX);
                row = (int)(local.Y / map.GridSizeY);
            }
            else
            {
                column = leader.PosX / map.GridSizeX;
                row = leader.PosY / map.GridSizeY;
            }

            foreach (var mark in PlanMarks(map.Obstructions, column, row))
            {
                var marker = markObjects[mark.SlotRow][mark.SlotColumn];
                if (mark.Show)
                {
                    SizeMarker(marker, new Vector2(map.GridSizeX, map.GridSizeY));
                    marker.Transform.Position = new Vector3(mark.Column * map.GridSizeX, mark.Row * map.GridSizeY, marker.Transform.Position.Z);
                    marker.SetActive(true);
                }
                else
                {
                    marker.SetActive(false);
                }
            }
            yield return null;
        }
    }

    /// <summary>One slot of the overlay: its cell and whether its marker shows.</summary>
    public readonly record struct Mark(int SlotRow, int SlotColumn, int Column, int Row, bool Show);

    /// <summary>
    /// The state of every slot around the leader's cell: shown for a cell of the grid that is not open (value
    /// other than 1), hidden for an open cell and for a slot whose cell lies outside the grid or on its last row
    /// or column, so no marker stays behind where the overlay has no cell.
    /// </summary>
    public static IEnumerable<Mark> PlanMarks(byte[,] obstructions, int column, int row)
    {
        var columns = obstructions.GetLength(0) - 1;
        var rows = obstructions.GetLength(1) - 1;
        for (var sr = 0; sr < Span; sr++)
        {
            var r = row - Reach + sr;
            for (var sc = 0; sc < Span; sc++)
            {
                var c = column - Reach + sc;
                var inside = r >= 0 && r < rows && c >= 0 && c < columns;
                yield return new Mark(sr, sc, c, r, inside && obstructions[c, r] != 1);
            }
        }
    }
}
