namespace KerbRush.Content;

/// <summary>How closely a vehicle's model will be looked at.</summary>
internal enum ModelDetail
{
    /// <summary>A few dozen pixels across: its outline, glass and lamps.</summary>
    Far,

    /// <summary>Traffic that is being overtaken.</summary>
    Near,

    /// <summary>The showroom, and the car that the camera follows.</summary>
    Fine,
}
