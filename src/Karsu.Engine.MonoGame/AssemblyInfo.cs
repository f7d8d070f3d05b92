[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Karsu.Desktop")]
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Karsu.Desktop.Tests")]
