namespace Mirvanta.Kits.Values.Infos;

/// <summary>A stable id for a node, made when first asked for.</summary>
[HideScriptField]
public class UID(string id = "") : Component
{
    private string _id = id;

    public string ID => _id == "" ? GenerateNewId() : _id;

    /// <summary>A node's id, giving it one when it has none.</summary>
    public static string Of(Node node) => (node.GetComponent<UID>() ?? node.Add(new UID())).ID;

    public string GenerateNewId() => _id = Guid.NewGuid().ToString();

    public void PrintId() => Log.Info(_id);
}

/// <summary>An id whose place in an inspector the H key hides and shows.</summary>
public sealed class UIDHideTest(string id = "") : UID(id)
{
    public bool IsHidden { get; private set; }

    protected override void Update() => IsHidden ^= Input.KeyPressed(Key.H);
}
