namespace Mirvanta.Games.Hex;

/// <summary>A tile in play: where its pipes point, and the water that is in them now.</summary>
public sealed class Soil(int cell, SoilRecord record)
{
    private readonly SoilTemplate _template = SoilTemplate.soilPrefab[record.soilID];

    public int Cell => cell;

    /// <summary>The template's kind: see <see cref="SoilTemplate.FixedKind"/> and <see cref="SoilTemplate.Door"/>.</summary>
    public int SoilID => _template.Kind;

    public bool IsEmpty => record.soilID == SoilTemplate.Empty;

    public bool IsEnd => record.isEnd;

    public bool HasDoor => SoilID == SoilTemplate.Door;

    public bool HasPolution => record.hasPolution;

    public bool HasPurifier => record.hasPurifier;

    public int PurifierID => record.purifierID;

    /// <summary>It neither turns nor dries, so with water it is a source.</summary>
    public bool IsFixed => SoilID == SoilTemplate.FixedKind && !IsEnd;

    /// <summary>Steps clockwise from the template. It counts on past a full turn.</summary>
    public int Rotation { get; private set; } = record.rotation % HexGrid.Sides;

    /// <summary>The sides that its pipes reach now.</summary>
    public int Arms => HexGrid.Turned(_template.Arms, Rotation);

    public bool HasWater { get; set; } = record.hasWater;

    /// <summary>The colour that it carries now. A polluter keeps its colour while dry. Clean water is clean on every side.</summary>
    public int PolutionID
    {
        get;
        set
        {
            field = value;
            if (value == Pollution.None)
                Dirty = 0;
            else if (!HasPolution)
                Dirty = HexGrid.AllSides;
        }
    } = record.polutionID;

    /// <summary>The sides on which the water is dirty.</summary>
    public int Dirty { get; set; }

    /// <summary>The tile that its water came from; a source has none.</summary>
    public Soil? Feeder { get; set; }

    /// <summary>The side that its water came in by, or <see cref="HexGrid.None"/> when it wells up in the middle.</summary>
    public int Inlet { get; set; } = HexGrid.None;

    public bool IsFresh => IsEnd && HasWater && PolutionID == Pollution.None;

    public bool Cleans(int color) => color != Pollution.None && (PurifierID == Pollution.Any || (HasPurifier && PurifierID == color));

    /// <summary>The colour of the water on one side.</summary>
    public int ColorAt(int side) => HexGrid.Has(Dirty, side) ? PolutionID : Pollution.None;

    public void rotate()
    {
        if (!IsFixed)
            Rotation++;
    }
}
