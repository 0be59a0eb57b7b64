/*
 * Keeps the last judged state of each equation and judges them all again after CrossGridController
 * reports a tile added or removed. One pass updates the states, starts a ripple on equations that
 * have just come right, recolours the cells and then raises Completed if nothing is left to solve.
 * SetUp reads the values on the board, so the puzzle must be printed first, and ResetObject must
 * come before it to drop the old equations. IsSolvedWith applies the same judgement to tiles still
 * in flight without changing the stored states.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Judges every equation whenever a tile comes or goes, colours the cells by it, and says when all are right.</summary>
public sealed class CrossGridEquationController(CrossGridController controller) : Component
{
    private readonly PresetValue<TweenInfo> _equationCellSuccessTween = new("EQUATION_CELL_SUCCESS");
    private readonly PresetValue<float> _equationCellSuccessMidScale = new("EQUATION_CELL_SUCCESS_MID_SCALE", 1.1f);
    private readonly PresetValue<TweenInfo> _equationSuccessTween = new("EQUATION_SUCCESS");
    private readonly PresetValue<AudioClip?> _equationSuccessClip = new("EQUATION_SUCCESS");
    private readonly OrderedDictionary<Equation, EquationState> _equationsStates = [];

    public event Action? Completed;

    /// <summary>
    /// The order matters, because LookOf takes the maximum: Wrong outranks Right, and Right
    /// outranks NotFill. A free tile shared by a Right and a Wrong equation therefore shows as
    /// wrong.
    /// </summary>
    public enum EquationState
    {
        NotFill,
        Right,
        Wrong,
    }

    public Grid Grid => controller.Grid;

    public static IEnumerable<Equation> GetInvolveEquations(IEnumerable<Equation> equations, Vector2Int coordinate) =>
        equations.Where(equation => equation.Coordinates.Contains(coordinate));

    /// <summary>
    /// States are stored without a ripple, a recolouring or Completed; those wait for the first
    /// tile to come or go.
    /// </summary>
    public void SetUp(IEnumerable<Equation> equations) => equations.ForEach(equation => _equationsStates[equation] = GetState(equation));

    public void ResetObject()
    {
        StopRoutines();
        _equationsStates.Clear();
    }

    public EquationState GetState(Equation equation) => GetState(equation, at => Grid[at].Value);

    /// <summary>Whether every equation is right once the tiles in flight have landed where they are bound.</summary>
    public bool IsSolvedWith(IReadOnlyDictionary<Vector2Int, Cell> arriving) =>
        _equationsStates.Keys.All(equation => GetState(equation, at =>
            arriving.TryGetValue(at, out var cell) ? (cell as MemberCell)?.Value : Grid[at].Value) == EquationState.Right);

    protected override void Awake()
    {
        // CrossGridController.Unlink raises neither event, so a slot emptied that way is judged
        // only at the next add or remove.
        controller.AddedCell += _ => ProcessEquations();
        controller.RemovedCell += (_, _) => ProcessEquations();
    }

    private static EquationState GetState(Equation equation, Func<Vector2Int, string?> valueAt)
    {
        var members = equation.Coordinates.Select(valueAt).ToArray();
        // A single null value makes the equation NotFill, so Holds sees only complete equations.
        return members.Contains(null) ? EquationState.NotFill : BoardRules.Holds(members!) ? EquationState.Right : EquationState.Wrong;
    }

    /// <summary>
    /// A printed cell never shows as wrong; only the player's tiles do. Max throws on an empty
    /// list, so a slot that holds a MemberCell must lie on at least one equation.
    /// </summary>
    private static string LookOf(CellHolder slot, List<EquationState> states) => (slot.FixedItem, states.Max()) switch
    {
        (true, EquationState.Right) => MemberCell.SATISFY_FIXED,
        (true, _) => MemberCell.DEFAULT_FIXED,
        (false, EquationState.Wrong) => MemberCell.WRONG_FREE,
        (false, EquationState.Right) => MemberCell.RIGHT_FREE,
        _ => MemberCell.DEFAULT_FREE,
    };

    private void ProcessEquations()
    {
        // The copy lets the loop write to the dictionary while it runs, and keeps the previous
        // state for spotting a change to Right.
        foreach (var (equation, lastState) in _equationsStates.ToList())
        {
            if ((_equationsStates[equation] = GetState(equation)) == EquationState.Right && lastState != EquationState.Right)
                OnEquationSuccess(equation);
        }

        foreach (var slot in Grid.Tiles.Where(slot => slot.InPuzzle))
        {
            var states =
                GetInvolveEquations(_equationsStates.Keys, slot.Coordinate).Select(equation => _equationsStates[equation]).ToList();
            (slot.Item as MemberCell)?.SetAesthetics(LookOf(slot, states));
        }

        if (_equationsStates.Values.All(state => state == EquationState.Right))
            Completed?.Invoke();
    }

    /// <summary>Sends a ripple along an equation that has just come right.</summary>
    private void OnEquationSuccess(Equation equation)
    {
        AudioSettings.PlayClipIfCan(_equationSuccessClip);
        // Right implies that each slot has a value, so no Item is null here. Starting last at -1
        // lets the first cell pulse.
        var (cells, last) = (equation.Coordinates.Select(at => Grid[at].Item!).ToList(), -1);
        StartRoutine(SimpleCoroutineMath.Play(_equationSuccessTween, n =>
        {
            // With 5 cells, n = 0.5 gives index 2 and n = 1 gives index 4. Comparing with last
            // keeps a cell from pulsing again on later frames.
            var index = (int)(n * (cells.Count - 1));
            if (index > last && index < cells.Count)
                StartRoutine(Pulse(cells[last = index]));
        }));
    }

    private IEnumerator Pulse(Cell cell)
    {
        // The scale peaks halfway: with a middle scale of 1.1, v = 0 gives 1, v = 0.25 gives 1.05,
        // v = 0.5 gives 1.1 and v = 1 gives 1 again.
        yield return SimpleCoroutineMath.Play(
            _equationCellSuccessTween, v => cell.Scale = float.Lerp(_equationCellSuccessMidScale, 1, Math.Min(1, Math.Abs(2 * v - 1))));
        cell.Scale = 1;
    }
}
