global using EventParams = System.Collections.Generic.Dictionary<string, object?>;
