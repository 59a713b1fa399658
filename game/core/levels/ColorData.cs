using Fennomar.Scripts.Utilities;

namespace Fennomar.Scripts.Data;

/// <summary>One row of the colour table: the colour in which a layer of this id is drawn.</summary>
public sealed record ColorData(ColorType ColorType, Color RelatedColor);
