namespace Ombrisk.Statics;

/// <summary>A row of a static table. Its public fields are filled from the columns of the same names.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once the row is filled, in the table's order.</summary>
    public virtual void ParseJson() { }
}
