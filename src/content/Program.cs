// TODO(platform): entry point.
return 1;
