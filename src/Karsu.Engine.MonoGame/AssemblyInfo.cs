[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Karsu.Desktop")]
