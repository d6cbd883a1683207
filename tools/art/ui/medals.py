def ALL():
    return []
